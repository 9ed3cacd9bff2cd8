/*
 * Sends a PiggyOptInTrigger with the creative's id on the first interaction with each
 * PiggyBankContainer name, and only logs the repeats. The names last as long as this instance.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>Opts in to a piggy bank once per element of the popup.</summary>
public sealed class PiggyOptInLayoutInteractivity(ITriggersFacade triggersFacade, ILiveOpsLogger logger, CreativeModel creativeModel) : ILayoutInteractivity
{
    /// <summary>
    /// Null is stored like a name, so nameless elements share a single opt-in.
    /// </summary>
    private readonly List<string?> optedIn = [];

    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        if (elementTypeManifest != ElementTypeManifest.PiggyBankContainer)
            return;
        if (optedIn.Contains(layoutComponentInternalName))
        {
            logger.Log("[QVXLiveOps][LayoutInteractivity][PiggyBank] Ignore Piggy Bank (" + layoutComponentInternalName + ") opt_in twice interacted.");
            return;
        }
        // Recorded before the trigger is sent, so an interaction raised during the send already
        // counts as a repeat.
        optedIn.Add(layoutComponentInternalName);
        logger.Log("[QVXLiveOps][LayoutInteractivity][PiggyBank] Piggy Bank (" + layoutComponentInternalName + ") opt_in interacted.");
        triggersFacade.SendTrigger(new PiggyOptInTrigger(creativeModel.Id));
    }
}
