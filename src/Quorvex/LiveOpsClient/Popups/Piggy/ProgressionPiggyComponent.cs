/*
 * Shows or hides its object by how full the bank is, so that objects with adjoining ranges take
 * turns as it fills.
 */
using System.Numerics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>Shown while the saved percentage is within [From, To), or from From upwards when To is not above From.</summary>
public sealed class ProgressionPiggyComponent : BasePiggyBankContainerComponent
{
    public Vector2 PercentRange { get; set; }

    /// <summary>
    /// Halves round to the even number: 12.5 becomes 12.
    /// </summary>
    public int FromPercent => (int)Math.Round(PercentRange.X, MidpointRounding.ToEven);

    public int ToPercent => (int)Math.Round(PercentRange.Y, MidpointRounding.ToEven);

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        var amounts = value?.PiggyBankContainerLayoutValue;
        // Missing amounts or a maximum of 0 count as empty, which also avoids dividing by zero.
        var share = amounts is { MaxAmount: > 0 } ? amounts.AccumulatedAmount / amounts.MaxAmount : 0f;
        var percent = (int)Math.Floor((share + float.Epsilon) * 100);
        // At 75 percent, a range of 50 to 75 hides and 75 to 100 shows.
        if (percent >= FromPercent && (FromPercent >= ToPercent || percent < ToPercent))
            Show();
        else
            Hide();
    }
}
