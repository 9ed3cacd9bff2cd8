using Quorvex.Platform.Rewards;
using Tiles.Core.Items;
using Tiles.Economy.Items;

namespace Tiles.Economy.Rewards;

/// <summary>Coins up to 999, power-ups and boosters up to 99.</summary>
public sealed class LiveOpsRewardsClamper : IRewardsClamper
{
    public const int MaxCoins = 999;
    public const int MaxItems = 99;

    public void ClampRewards(RewardResultData rewardResultData)
    {
        foreach (var item in rewardResultData.Items)
        {
            item.Count = item.Id switch
            {
                InventoryItemIds.Coins => Math.Clamp(item.Count, 0, MaxCoins),
                InventoryItemIds.PowerUpShuffle or InventoryItemIds.PowerUpUndo or InventoryItemIds.PowerUpMagicMatch
                    or InventoryItemIds.TileTransformBooster or InventoryItemIds.TileDestructionBooster => Math.Clamp(item.Count, 0, MaxItems),
                _ => item.Count,
            };
        }
    }

    /// <summary>
    /// The quantity passes through single precision for every type, as the cap always has; beyond the 64-bit range
    /// it saturates instead of wrapping. A chest's contents are not capped.
    /// </summary>
    public void ClampRewards(Reward reward)
    {
        var value = (float)reward.Quantity;
        value = reward.RewardType switch
        {
            InventoryHelper.RewardTypeCoins => Math.Clamp(value, 0f, MaxCoins),
            InventoryHelper.RewardTypeExtraHandSlot or InventoryHelper.RewardTypeBoosterTransform or InventoryHelper.RewardTypePowerUpMatch
                or InventoryHelper.RewardTypePowerUpShuffle or InventoryHelper.RewardTypeBoosterDestruct or InventoryHelper.RewardTypePowerUpUndo => Math.Clamp(value, 0f, MaxItems),
            _ => value,
        };
        reward.Quantity = value >= long.MaxValue ? long.MaxValue : value <= long.MinValue ? long.MinValue : (long)value;
    }
}
