/*
 * Writes the bank's maximum to the Label of its object, formatted by the inherited Amount.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>Shows the most the bank holds.</summary>
public sealed class MaxAmountPiggyComponent : BasePiggyBankContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Missing amounts show as 0; without a Label there is nothing to do.
        if (Text is { } label)
            label.Text = Amount(value?.PiggyBankContainerLayoutValue?.MaxAmount ?? 0);
    }
}
