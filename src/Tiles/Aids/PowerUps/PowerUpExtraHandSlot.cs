/*
 * Raises the hand's maximum tile count and announces it through GameEvents. The new slot counts at
 * once, while OnCompleted waits for ExtraHandSlotAddedAnimationCompleted, to which the constructor
 * subscribes.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.PowerUps;
namespace Tiles.Aids.PowerUps;

/// <summary>One more hand slot, with no upper bound; done when the hand view has shown it.</summary>
public sealed class PowerUpExtraHandSlot : BasePowerUp
{
    public PowerUpExtraHandSlot(PowerUpServices services) : base(services) =>
        services.GameEvents.ExtraHandSlotAddedAnimationCompleted += RaiseCompleted;

    public override string Type => PowerUpConstants.PowerUpExtraHandSlot;

    protected override string KeyWasUsed => "was_used_extrahandslot";

    protected override string EventFirstTime => "First_ExtraHandSlot";

    protected override string HapticFeedbackPlacement => HapticFeedbackPlacements.ExtraHandSlot;

    protected override bool UseInternal()
    {
        if (!CanUse())
            return false;
        // The maximum goes up before the event, so its listeners already find the new value.
        Hand!.IncreaseMaxTileCount();
        Services.GameEvents.InvokeExtraHandSlotAdded();
        return true;
    }
}
