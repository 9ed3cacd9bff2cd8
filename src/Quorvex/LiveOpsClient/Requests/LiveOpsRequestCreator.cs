namespace Quorvex.LiveOpsClient.Requests;

public sealed class LiveOpsRequestCreator(IRequestBuilder<LiveOpsRequest> liveOpsRequestBuilder) : ILiveOpsRequestCreator<LiveOpsRequest>
{
    public LiveOpsRequest Create()
    {
        var request = new LiveOpsRequest();
        liveOpsRequestBuilder.Build(request);
        return request;
    }
}
