/*
 * Builds the purchase reward screen from the shared layout and adds a second coin bar and coin
 * animator, which it uses outside the game scene.
 */
using Tiles.Economy.CoinBar;

namespace Tiles.Shop.Rewards;

public sealed class ShopPurchaseTemplate : ITemplate
{
    public const string Key = "ShopPurchase";

    public void Build(GameObject root) =>
        ShopRewardsScreenParts.Build<ShopPurchase>(root, "shop/purchase_title", (screen, column) =>
        {
            screen.SagaMapBalanceBar = ShopRewardsScreenParts.TopBar(column);
            screen.SagaMapCoinsAnimator = CoinBarParts.FlyingCoins((Transform)root.Transform);
        });
}
