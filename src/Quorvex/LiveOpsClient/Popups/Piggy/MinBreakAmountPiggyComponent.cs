/*
 * Writes the bank's minimum break amount to the Label of its object, formatted by the inherited
 * Amount.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>Shows the amount from which it can be broken.</summary>
public sealed class MinBreakAmountPiggyComponent : BasePiggyBankContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Missing amounts show as 0; without a Label there is nothing to do.
        if (Text is { } label)
            label.Text = Amount(value?.PiggyBankContainerLayoutValue?.MinAmount ?? 0);
    }
}
