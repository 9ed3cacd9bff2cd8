namespace Tiles.GameEnd.RewardViews;

/// <summary>The reward type ids that reward records carry.</summary>
public static class RewardTypes
{
    public const string Chest = "chest";
    public const string PowerUpMagicMatch = "power_up_match";
    public const string PowerUpShuffle = "power_up_shuffle";
    public const string PowerUpUndo = "power_up_undo";
    public const string PowerUpExtraHandSlot = "extra_hand_slot";
    public const string Coins = "coins";
    public const string TileTransformBooster = "booster_transform";
    public const string TileDestructionBooster = "booster_destruct";

    /// <summary>Stored by index in shop reward items, so the order is fixed.</summary>
    public static readonly string[] AllRewardTypes =
        [Coins, Chest, PowerUpShuffle, PowerUpUndo, PowerUpMagicMatch, PowerUpExtraHandSlot, TileTransformBooster, TileDestructionBooster];

    /// <summary>The kinds the shop's watch-ad analytics walks.</summary>
    public static readonly string[] WatchAdRewardTypes =
        [Coins, PowerUpShuffle, PowerUpUndo, PowerUpMagicMatch, TileTransformBooster, TileDestructionBooster];
}
