using System.Numerics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The saved share of the maximum, mapped onto <see cref="Interpolation"/>; 0 when the bank has no maximum.</summary>
public abstract class BaseProgressPiggyComponent : BasePiggyBankContainerComponent
{
    public Vector2 Interpolation { get; set; } = new(0, 1);

    public float ProgressValue { get; protected set; }

    protected override void PopulateInternal(OptInPiggyBankContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        var t = value?.PiggyBankContainerLayoutValue?.Fill ?? 0f;
        ProgressValue = Interpolation.X + ((Interpolation.Y - Interpolation.X) * t);
    }
}
