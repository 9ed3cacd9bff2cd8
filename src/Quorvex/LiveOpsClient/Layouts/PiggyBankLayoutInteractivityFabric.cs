/*
 * Builds the interactivity of a piggy-bank creative from two members that react to different
 * element types, the opt-in to PiggyBankContainer and the break success to PiggyOfferContainer.
 * Each call starts with no remembered opt-ins.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

public sealed class PiggyBankLayoutInteractivityFabric(ITriggersFacade triggersFacade, ILiveOpsLogger logger) : ILayoutInteractivityFabric
{
    public ILayoutInteractivity CreateLayoutInteractivity(CreativeModel creativeModel) => new LayoutInteractivityComposite(
    [
        new PiggyOptInLayoutInteractivity(triggersFacade, logger, creativeModel),
        new PiggyBreakSuccessTriggerLayoutInteractivity(creativeModel, triggersFacade, logger),
    ]);
}
