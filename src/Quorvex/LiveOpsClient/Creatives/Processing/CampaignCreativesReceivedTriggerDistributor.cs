/*
 * Takes the ids from the answer, logs their count and sends the trigger; both services are looked
 * up when an answer arrives, not at construction.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Acknowledges the creatives of a campaigns answer with one "creative_received" holding their ids.</summary>
public sealed class CampaignCreativesReceivedTriggerDistributor(IServiceLocator serviceLocator) : IResponseDistributor<LiveOpsCampaignsResponse>
{
    public void Distribute(LiveOpsCampaignsResponse response)
    {
        // A null or empty array sends nothing, while three creatives give one trigger with three
        // ids in answer order.
        if (response.CreativeModels is not { Length: > 0 } creatives)
            return;
        serviceLocator.GetService<ILiveOpsLogger>().Log($"[QVXLiveOps] Creative models received({creatives.Length})");
        serviceLocator.GetService<ITriggersFacade>().SendTrigger(new CreativesReceivedTrigger([.. creatives.Select(c => c.Id)]));
    }
}
