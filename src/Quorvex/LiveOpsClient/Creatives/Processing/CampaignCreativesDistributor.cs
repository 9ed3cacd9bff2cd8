/*
 * Passes the creative models of a campaigns answer to the mediator one by one, in array order,
 * with itself as sender so that the mediator can tell their source.
 */
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

public sealed class CampaignCreativesDistributor : IResponseDistributor<LiveOpsCampaignsResponse>, ICreativeReceiver
{
    private IMediator<CreativeModel>? mediator;

    public void SetCreativeModelReceivedMediator(IMediator<CreativeModel> creativeModelReceivedMediator) => mediator = creativeModelReceivedMediator;

    /// <summary>
    /// The mediator must be set first, as models are not kept for later. A null array counts as
    /// empty.
    /// </summary>
    public void Distribute(LiveOpsCampaignsResponse response)
    {
        foreach (var model in response.CreativeModels ?? [])
            mediator?.Notify(this, model);
    }
}
