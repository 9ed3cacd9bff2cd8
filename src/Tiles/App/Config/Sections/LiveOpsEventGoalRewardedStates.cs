
namespace Tiles.App.Config.Sections;

/// <summary>The icon state of a live-ops goal.</summary>
public enum LiveOpsEventGoalRewardedStates
{
    Coins = 0,
    PowerupUndo = 1,
    PowerupMagicMatch = 2,
    PowerupShuffle = 3,
    Chest = 4,
    BoosterTransform = 5,
    BoosterDestruction = 6,
    PowerupExtraHandSlot = 7,
}
