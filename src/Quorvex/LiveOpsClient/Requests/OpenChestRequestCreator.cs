namespace Quorvex.LiveOpsClient.Requests;

public sealed class OpenChestRequestCreator(IRequestBuilder<LiveOpsRequest> liveOpsRequestBuilder, IRequestBuilder<OpenChestRequest> openChestRequestBuilder)
    : ILiveOpsRequestCreator<OpenChestRequest>
{
    public OpenChestRequest Create()
    {
        var request = new OpenChestRequest();
        liveOpsRequestBuilder.Build(request);
        openChestRequestBuilder.Build(request);
        return request;
    }
}
