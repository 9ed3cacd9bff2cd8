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
