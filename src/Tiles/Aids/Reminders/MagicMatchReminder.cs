/*
 * Supplies the magic match's own condition to the base class, which checks unlocking and
 * availability around it.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.Reminders;

/// <summary>The magic match is reminded late in a level, with the hand filling up and the player idle.</summary>
public sealed class MagicMatchReminder(PowerUpsProvider powerUps, PowerUpsUnlockerProvider unlockers, GameModel gameModel, PlayerInputMonitor inputMonitor,
    [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoState = null) : BasePowerUpReminder(powerUps, unlockers, rewardedVideoState)
{
    protected override string PowerUpType => PowerUpConstants.PowerUpMagicMatch;

    protected override bool CheckReminder()
    {
        // Read anew on each check; a null or disabled config means no reminder. Idle time must
        // exceed its limit, while progress and hand size may equal theirs: with MinTilesInHand at
        // 5, five tiles are enough.
        var config = TileGameConfig.PowerUpCtaConfig.MagicMatch;
        return config is { Enabled: true } && inputMonitor.TimeSinceLastInteraction > config.NoInputDuration && gameModel.Game is { } game
            && game.Progress >= config.GameProgress && game.Hand.Tiles.Count >= config.MinTilesInHand;
    }
}
