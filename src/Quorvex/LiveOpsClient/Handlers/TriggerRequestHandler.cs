/*
 * Drains the trigger queue of LiveOpsUser into campaigns requests. HandleAsync reads the queue's
 * length before each send, SendTriggersAsync sends that many from the front, and on success the
 * same number leaves both queues before the campaigns go to the distributor. A refused request
 * leaves the queues untouched, so order is kept and nothing is dropped.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>
/// Sends the queued triggers, oldest first, in one campaigns request, and again every second while any remain and
/// the last send failed; triggers queued meanwhile go with the same loop.
/// </summary>
public sealed class TriggerRequestHandler(bool completed, RequestOrder requestOrder, LiveOpsUser liveOpsUser, ILiveOpsLogger liveOpsLogger,
    IHttpClient client, IResponseDistributor<LiveOpsCampaignsResponse> responseDistributor, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client)
{
    public const string Path = "/api/v1/campaigns";
    public const int RetryDelayMilliseconds = 1000;

    protected override async Task HandleAsync()
    {
        // The check comes last, so a run that starts with an empty queue still sends one request.
        do
        {
            if (!await SendTriggersAsync(liveOpsUser.TriggerQueue.Count))
                await Wait.Delay(RetryDelayMilliseconds, TimeKind.Real);
        }
        while (liveOpsUser.TriggerQueue.Count > 0);
    }

    /// <summary>
    /// The count is fixed before the await: with 3 triggers queued and 2 added in flight, 3 are
    /// released and the other 2 go in the next round.
    /// </summary>
    private async Task<bool> SendTriggersAsync(int count)
    {
        var body = serviceLocator.GetService<ILiveOpsRequestCreator<LiveOpsRequest>>().Create();
        body.Triggers = [.. liveOpsUser.TriggerQueue.Take(count)];
        var response = await Client.SendAsync<LiveOpsRequest, LiveOpsCampaignsResponse, ErrorResponse>(Path, HttpMethod.POST, body);
        if (!response.IsSuccessful)
            return false;
        liveOpsUser.ClearSentAttributes(body.Attributes);
        // Released before the answer is distributed, so an exception in the distributor cannot
        // cause accepted triggers to be sent again.
        ReleaseSentTriggers(count);
        HandleResponseModel(response.Data!);
        return true;
    }

    private void ReleaseSentTriggers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            liveOpsUser.TriggerQueue.Dequeue();
            // Handles pair with triggers by position only, so both queues must be dequeued in the
            // same step.
            liveOpsUser.TriggerRequestQueue.Dequeue().Delivered();
        }
        liveOpsUser.SaveTriggerQueue();
    }

    private void HandleResponseModel(LiveOpsCampaignsResponse response) => responseDistributor.Distribute(response);
}
