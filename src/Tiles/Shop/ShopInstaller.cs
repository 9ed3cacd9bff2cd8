using Quorvex.LiveOpsClient.Foundations;
using Tiles.Economy.Shop;
using Tiles.Shop.Analytics;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;
using Tiles.Shop.Service;
using Tiles.UI.Navigation;

namespace Tiles.Shop;

/// <summary>
/// The shop's app-wide services: its reward queue made at once (it takes the server's grants from the start), the
/// catalogue, the shop, its answer to live-ops offers, the purchase flow made at once, and the faces it gives the
/// features below it (opening the shop, the pending rewards of the map).
/// </summary>
public sealed class ShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ShopRewards, IDisposable>().To<ShopRewards>().AsSingle().NonLazy();
        c.Bind<TileShopCatalog>().To<TileShopCatalog>().AsSingle();
        c.Bind<TileShop, IInitializable>().To<TileShop>().AsSingle();
        c.Bind<ILiveOpsProcessDelegate>().To<TileShopLiveOpsProcessDelegate>().AsSingle();
        c.Bind<TileShopPurchaseAnalytics>().To<TileShopPurchaseAnalytics>().AsSingle();
        c.Bind<TileShopPurchaseFlow>().To<TileShopPurchaseFlow>().AsSingle().NonLazy();
        c.Bind<ITileShopDelegate>().To<TileShopDelegate>().AsSingle();
        c.Bind<IPendingShopRewardsFlow>().To<PendingShopRewardsFlow>().AsSingle();
    }

    /// <summary>The store client and its analytics are the SDK's purchase module before it starts, so they are made by hand and bound as they are.</summary>
    public static TileInApps BindInApps(Container c)
    {
        var analyticsDelegate = new ShopInAppsAnalyticsDelegate();
        var inApps = new TileInApps { AnalyticsDelegate = analyticsDelegate };
        c.BindInstance(inApps);
        c.BindInstance(analyticsDelegate);
        c.QueueForInject(analyticsDelegate);
        c.Bind<LocalIAPTransactionHistory, IPurchaseHistory, IDisposable>().To<LocalIAPTransactionHistory>().AsSingle().NonLazy();
        return inApps;
    }
}
