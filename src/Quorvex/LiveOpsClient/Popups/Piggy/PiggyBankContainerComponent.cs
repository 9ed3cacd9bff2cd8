/*
 * Passes the bank's layout value to the part components below it, each of which renders its own
 * piece, and turns the opt-in click into the element's interaction.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The player's piggy bank: its parts show the amounts, and the opt-in button opts in.</summary>
public sealed class PiggyBankContainerComponent : BaseLiveOpsPopupElementComponent<PiggyBankContainerManifest, OptInPiggyBankContainerLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.PiggyBankContainer;

    /// <summary>
    /// Searched anew at each read; inactive objects are included so that a part whose object is off
    /// still gets the new value.
    /// </summary>
    public IReadOnlyList<BasePiggyBankContainerComponent> PiggyBankContainerComponents =>
        GameObject.GetComponentsInChildren<BasePiggyBankContainerComponent>(includeInactive: true);

    public void OnOptInPiggyBankUI() => Interact();

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        foreach (var part in PiggyBankContainerComponents)
            part.Populate(value, liveOpsProcessDelegate);
    }
}
