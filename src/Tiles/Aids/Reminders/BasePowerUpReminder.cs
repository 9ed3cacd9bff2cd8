/*
 * Combines the shared conditions of a reminder with the subclass's CheckReminder, looking up the
 * power-up and its unlocker once by PowerUpType.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;

namespace Tiles.Aids.Reminders;

/// <summary>A reminder is due when its power-up is unlocked, free, wanted now and can be had (owned, bought or watched for).</summary>
public abstract class BasePowerUpReminder : IPowerUpReminder
{
    private readonly IPowerUpUnlocker? unlocker;
    private readonly IRewardedVideoStateProvider? rewardedVideoState;

    /// <summary>
    /// Reads PowerUpType before the subclass's constructor body runs, so an override must not rely
    /// on fields set there.
    /// </summary>
    protected BasePowerUpReminder(PowerUpsProvider powerUps, PowerUpsUnlockerProvider unlockers, [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoState)
    {
        PowerUp = powerUps.GetPowerUp(PowerUpType);
        unlocker = unlockers.Get(PowerUpType);
        this.rewardedVideoState = rewardedVideoState;
    }

    public IPowerUp? PowerUp { get; }

    protected abstract string PowerUpType { get; }

    /// <summary>
    /// CheckReminder runs only once the power-up is known to be present, unlocked and unblocked;
    /// without a video provider only stock or coins count.
    /// </summary>
    public bool PerformReminderCheck() =>
        PowerUp is { } powerUp && unlocker?.IsUnlocked == true && !powerUp.IsBlocked && CheckReminder()
        && (powerUp.Count > 0 || powerUp.CanBeBoughtForCoins || rewardedVideoState?.State == RewardedVideoState.AdReady);

    protected abstract bool CheckReminder();
}
