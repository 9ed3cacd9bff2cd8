namespace Tiles.Core.Items;

/// <summary>The only item ids in use; reward types are a vocabulary of their own (see the economy's inventory helper).</summary>
public static class InventoryItemIds
{
    public const string PowerUpUndo = "powerup_undo";
    public const string PowerUpMagicMatch = "powerup_magicmatch";
    public const string PowerUpShuffle = "powerup_shuffle";
    public const string PowerUpExtraHandSlot = "powerup_extrahandslot";
    public const string Revive = "item_revive";
    public const string LevelTimerRevive = "item_level_timer_revive";
    public const string Coins = "coins";
    public const string TileTransformBooster = "booster_transform";
    public const string TileDestructionBooster = "booster_destruction";

    /// <summary>Every id, in the order the legacy migration walks them.</summary>
    public static IReadOnlyList<string> Ids { get; } =
        [PowerUpUndo, PowerUpMagicMatch, PowerUpShuffle, PowerUpExtraHandSlot, Revive, Coins, TileTransformBooster, TileDestructionBooster, LevelTimerRevive];

    public static IReadOnlyList<string> ItemsBuyableInGame { get; } = [PowerUpUndo, PowerUpMagicMatch, PowerUpShuffle, Revive, LevelTimerRevive];

    public static IReadOnlyList<string> BoosterIds { get; } = [TileTransformBooster, TileDestructionBooster];
}
