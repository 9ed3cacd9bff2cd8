/*
 * Hands a reward screen the rewards it shows, an empty list by default.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.Shop.Rewards;

public sealed class ShopPurchaseScreenIntent
{
    public List<UserReward> Rewards { get; set; } = [];
}
