/*
 * Toggles its object on the same condition that hides the break button, so the two replace each
 * other.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>Shown only while opting in is required and not done.</summary>
public sealed class OptInButtonPiggyComponent : BasePiggyBankContainerComponent
{
    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // A null value or opt-in record fails the pattern and hides the button.
        if (value?.PiggyBankOptIn is { Required: true, OptedIn: false })
            Show();
        else
            Hide();
    }
}
