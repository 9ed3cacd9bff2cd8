namespace Tiles.App.Config.Sections;

/// <summary>The reward types that rewards in the config and from the server name; the inventory pays each.</summary>
public static class RewardTypes
{
    public const string Coins = "coins";
    public const string PowerUpUndo = "power_up_undo";
    public const string PowerUpMatch = "power_up_match";
    public const string PowerUpShuffle = "power_up_shuffle";
    public const string ExtraHandSlot = "extra_hand_slot";
    public const string BoosterTransform = "booster_transform";
    public const string BoosterDestruct = "booster_destruct";
    public const string Chest = "chest";
}
