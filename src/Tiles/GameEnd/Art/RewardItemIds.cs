namespace Tiles.GameEnd.Art;

/// <summary>The inventory item ids that reward views show.</summary>
public static class RewardItemIds
{
    public const string Coins = "coins";
    public const string Undo = "powerup_undo";
    public const string MagicMatch = "powerup_magicmatch";
    public const string Shuffle = "powerup_shuffle";
    public const string ExtraHandSlot = "powerup_extrahandslot";
    public const string TransformBooster = "booster_transform";
    public const string DestructionBooster = "booster_destruction";
    public const string Revive = "item_revive";
    public const string TimerRevive = "item_level_timer_revive";

    /// <summary>The order in which a reward row lays out its items.</summary>
    public static IReadOnlyList<string> RowOrder { get; } = [Coins, Undo, MagicMatch, Shuffle, ExtraHandSlot, TransformBooster, DestructionBooster, Revive, TimerRevive];
}
