/*
 * Writes the piggy bank's accumulated amount on the label of its own object, with two decimals.
 */
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>Shows the saved amount.</summary>
public sealed class AccumulatedAmountPiggyComponent : BasePiggyBankContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // A missing bank counts as 0 and reads "0.00"; without a label nothing happens.
        if (Text is { } label)
            label.Text = Amount(value?.PiggyBankContainerLayoutValue?.AccumulatedAmount ?? 0);
    }
}
