using Quorvex.UI.Navigation;
using Tiles.Shop.Service;
using Tiles.UI.Navigation;

namespace Tiles.Shop.Rewards;

/// <summary>Shop rewards still waiting when the map shows its popups: given first, so an interrupted screen loses nothing, then shown.</summary>
public sealed class PendingShopRewardsFlow(ShopRewards shopRewards) : IPendingShopRewardsFlow
{
    public async Task ShowPendingShopRewards(INavigation navigation)
    {
        if (!shopRewards.HasRewards)
            return;
        var rewards = shopRewards.RewardsToReceive;
        shopRewards.ConsumePendingRewards();
        await navigation.Push<ShopPurchase, ShopPurchaseScreenIntent>(new ShopPurchaseScreenIntent { Rewards = rewards }, true).CloseTask;
    }
}
