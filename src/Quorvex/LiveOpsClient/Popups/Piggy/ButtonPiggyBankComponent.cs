/*
 * Decides at each populate whether the button is visible and whether it responds, looking at the
 * opt-in state first and the saved amount second.
 */
using Engine.UI.Widgets;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The break button: hidden until opted in where that is required, usable from the break amount on.</summary>
public sealed class ButtonPiggyBankComponent : BasePiggyBankContainerComponent
{
    public Selectable? Selectable => GetComponent<Selectable>();

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        if (value?.PiggyBankOptIn is { Required: true, OptedIn: false })
        {
            Hide();
            return;
        }
        Show();
        var amounts = value?.PiggyBankContainerLayoutValue;
        // Missing amounts leave the button visible but not interactable; with a MinAmount of 100,
        // 99 disables it and 100 enables it.
        if (Selectable is { } selectable)
            selectable.Interactable = amounts is not null && amounts.AccumulatedAmount >= amounts.MinAmount - float.Epsilon;
    }
}
