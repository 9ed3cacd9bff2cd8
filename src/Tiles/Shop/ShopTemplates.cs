/*
 * Ties the key of each shop screen to the template registered for it, and lists the same keys for
 * use without the registry.
 */
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;

namespace Tiles.Shop;

/// <summary>The shop's screens under their keys.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Holds the same seven keys that Register binds; nothing here checks one against the other, so
    /// a new screen has to be added in both places.
    /// </summary>
    public static readonly string[] ScreenKeys =
    [
        TileShopScreenLoaderTemplate.Key, TileShopScreenTemplate.Key, ShopPurchaseWaitScreenTemplate.Key, ShopErrorPopupTemplate.Key,
        ShopPurchaseTemplate.Key, ShopAdRewardsScreenTemplate.Key, Offers.LiveOpsCreativeScreenTemplate.Key,
    ];

    public static void Register(TemplateRegistry registry)
    {
        registry.Register<TileShopScreenLoaderTemplate>(TileShopScreenLoaderTemplate.Key);
        registry.Register<TileShopScreenTemplate>(TileShopScreenTemplate.Key);
        registry.Register<ShopPurchaseWaitScreenTemplate>(ShopPurchaseWaitScreenTemplate.Key);
        registry.Register<ShopErrorPopupTemplate>(ShopErrorPopupTemplate.Key);
        registry.Register<ShopPurchaseTemplate>(ShopPurchaseTemplate.Key);
        registry.Register<ShopAdRewardsScreenTemplate>(ShopAdRewardsScreenTemplate.Key);
        registry.Register<Offers.LiveOpsCreativeScreenTemplate>(Offers.LiveOpsCreativeScreenTemplate.Key);
    }
}
