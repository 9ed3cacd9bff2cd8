using Tiles.Ads;
using Tiles.Aids.PowerUps;
using Tiles.Aids.PreGame;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Chapters;
using Tiles.Economy.Coins;
using Tiles.Economy.Items;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.BoardOnly;

/// <summary>
/// The "nothing available" neighbours that the board-only app's board calls, bound together: it has no app around
/// it, so no ad manager, pre-game steps, haptics, economy or power-up services of its own.
/// </summary>
public sealed class BoardNeighboursInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PreGameFlowManager>().FromMethod(_ => new PreGameFlowManager()).AsSingle();
        c.Bind<TileGameAdManager>().To<TileGameAdManager>().AsSingle();
        c.Install(new Haptics.GameHapticsInstaller());
        BindBoardOnlyEconomy(c);
        c.Install(new PowerUpsInstaller());
        c.Bind<Analytics.Currency.CurrencyAnalytics>().To<Analytics.Currency.CurrencyAnalytics>().AsSingle();
        c.Bind<IPowerUpsAnalytics, PowerUpsAnalytics>().To<PowerUpsAnalytics>().AsSingle().NonLazy();
        c.Bind<GameCooldowns>().To<GameCooldowns>().AsSingle().NonLazy();
        c.Bind<PlayerInputMonitor, IInitializable, IDisposable>().To<PlayerInputMonitor>().AsSingle();
        c.Install(new Aids.Reminders.PowerUpRemindersInstaller());
        c.Bind<GoldenTileGameScreenCounterPositionProvider>().To<GoldenTileGameScreenCounterPositionProvider>().AsSingle();
        c.Bind<HardLevelVisualsHelper, ForcedHardLevelVisualsHelper>().To<ForcedHardLevelVisualsHelper>().AsSingle();
    }

    /// <summary>The board-only app has no app around it: the items of its data folder, the built-in prices and no server.</summary>
    private static void BindBoardOnlyEconomy(Container c)
    {
        c.Bind<Quorvex.Platform.Storage.SimpleStorage>().FromMethod(_ => Quorvex.Platform.Storage.SimpleStorage.Instance);
        c.Bind<Economy.Journal.RewardJournal>().To<Economy.Journal.RewardJournal>().AsSingle();
        c.Install(new TilesInventoryInstaller());
        c.Bind<TileGameAnalytics>().FromMethod(_ => BoardOnlyAnalytics.Create()).AsSingle();
        c.Bind<App.Platform.IGameServer>().To<OfflineGameServer>().AsSingle();
        c.Bind<CoinsHelper>().To<CoinsHelper>().AsSingle();
        c.Bind<EconomyConfig>().FromInstance(new EconomyConfig(new FixedConfigProvider<CoinsConfig>(), new FixedConfigProvider<PricesConfig>(),
            new FixedConfigProvider<ShopConfig>(), new FixedConfigProvider<TimerConfig>()));
    }
}
