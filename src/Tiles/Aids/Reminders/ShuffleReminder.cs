/*
 * Gives the base reminder the shuffle's type and its own test, which compares the input monitor's
 * idle time with the limit in the config.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;
using Tiles.App.Config;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.Reminders;

/// <summary>The shuffle is reminded when the player has been stuck for a while.</summary>
public sealed class ShuffleReminder(PowerUpsProvider powerUps, PowerUpsUnlockerProvider unlockers, PlayerInputMonitor inputMonitor,
    [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoState = null) : BasePowerUpReminder(powerUps, unlockers, rewardedVideoState)
{
    protected override string PowerUpType => PowerUpConstants.PowerUpShuffle;

    /// <summary>
    /// A missing or disabled shuffle config gives false. The comparison is strict, so with a
    /// NoInputDuration of 10 an idle time of exactly 10 does not remind yet.
    /// </summary>
    protected override bool CheckReminder() =>
        TileGameConfig.PowerUpCtaConfig.Shuffle is { Enabled: true } config && inputMonitor.TimeSinceLastInteraction > config.NoInputDuration;
}
