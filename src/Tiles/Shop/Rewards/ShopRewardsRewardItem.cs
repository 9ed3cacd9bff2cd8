namespace Tiles.Shop.Rewards;

/// <summary>One reward kind a shop reward screen can show: its element and amount label, and its index into the reward types.</summary>
public sealed class ShopRewardsRewardItem
{
    public int Count { get; set; }

    public GameObject? Element { get; set; }

    public Label? ElementValueText { get; set; }

    /// <summary>0 coins, 1 chest, 2 shuffle, 3 undo, 4 magic match, 5 extra hand slot, 6 transform, 7 destruction.</summary>
    public int Type { get; set; }
}
