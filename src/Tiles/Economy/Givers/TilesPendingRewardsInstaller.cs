using Engine.Injection;
using Tiles.Economy.Givers.AppUpdates;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.Givers.SagaMap;
using Tiles.Economy.Givers.Shop;
using Tiles.Economy.Givers.WelcomeBack;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers;

/// <summary>
/// The pending-reward machinery, then each source's delegate, giver and app-start giving, in this order: the order
/// of the app-start delegates is the order their containers are emptied at start.
/// </summary>
public sealed class TilesPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Install(new PendingRewardsInstaller());
        c.Install(new CoinsForWinsPendingRewardsInstaller());
        c.Install(new AppUpdatesPendingRewardsInstaller());
        c.Install(new ShopPendingRewardsInstaller());
        c.Install(new SagaMapPendingRewardsInstaller());
        c.Install(new DailyChallengePendingRewardsInstaller());
        c.Install(new WelcomeBackPendingRewardsInstaller());
    }
}

public sealed class CoinsForWinsPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<CoinsForWinsRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<CoinsForWinsRewardsGiver>().To<CoinsForWinsRewardsGiver>().AsSingle();
        Container.Bind<IAppStartRewardGiverDelegate, CoinsForWinsAppStartRewardGiverDelegate>().To<CoinsForWinsAppStartRewardGiverDelegate>().AsSingle();
    }
}

public sealed class AppUpdatesPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<AppUpdatesRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<AppUpdatesRewardsGiver>().To<AppUpdatesRewardsGiver>().AsSingle();
    }
}

public sealed class ShopPendingRewardsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ShopRewardsGiver>().To<ShopRewardsGiver>().AsSingle();
}

public sealed class SagaMapPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<SagaMapRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<SagaMapRewardsGiver>().To<SagaMapRewardsGiver>().AsSingle();
    }
}

public sealed class DailyChallengePendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<DailyChallengeRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<DailyChallengeRewardsGiver>().To<DailyChallengeRewardsGiver>().AsSingle();
    }
}

public sealed class WelcomeBackPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<WelcomeBackRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<WelcomeBackRewardsGiver>().To<WelcomeBackRewardsGiver>().AsSingle();
    }
}
