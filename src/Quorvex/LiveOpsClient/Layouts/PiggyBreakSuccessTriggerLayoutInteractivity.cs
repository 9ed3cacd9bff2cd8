/*
 * Sends a PiggyBreakSuccessTrigger with the creative's id when a PiggyOfferContainer is interacted
 * with, and ignores other element types. The component name goes only into the log. Nothing is
 * remembered, so a repeated interaction sends the trigger again.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

public sealed class PiggyBreakSuccessTriggerLayoutInteractivity(CreativeModel creativeModel, ITriggersFacade triggersFacade, ILiveOpsLogger logger) : ILayoutInteractivity
{
    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        if (elementTypeManifest != ElementTypeManifest.PiggyOfferContainer)
            return;
        triggersFacade.SendTrigger(new PiggyBreakSuccessTrigger(creativeModel.Id));
        logger.Log("[QVXLiveOps][LayoutInteractivity][PiggyBank] Piggy bank " + layoutComponentInternalName + " break success interacted.");
    }
}
