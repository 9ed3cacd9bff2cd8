using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>The init answer with the body that was sent, whose attributes it clears.</summary>
public sealed class InitResponseWithRequest(InitResponse initResponse, LiveOpsRequest liveOpsRequest)
{
    public InitResponse InitResponse => initResponse;

    public LiveOpsRequest LiveOpsRequest => liveOpsRequest;
}
