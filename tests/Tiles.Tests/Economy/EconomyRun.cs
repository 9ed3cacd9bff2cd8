/*
 * Wires the economy's bindings into a container on top of a running platform, so that a test's
 * services share one inventory, one config and one set of records. The constructor waits for the
 * platform's init call, then binds, validates and starts the container, and the accessors resolve
 * from it afterwards. Whoever creates a run must dispose it.
 */
using Engine.Injection;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.BoardOnly;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;
using Tiles.Progression.Records;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Tests.Economy;

/// <summary>The economy as the app composes it, over the platform and the local backend, with no screen.</summary>
public sealed class EconomyRun : IDisposable
{
    public EconomyRun()
    {
        // Property initializers run before the constructor body, so Platform already exists here
        // and can be stepped until the init call has succeeded.
        Assert.True(Platform.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
        Container = new Container("economy");
        var c = Container;
        c.Install(new TileGameConfigInstaller());
        c.Install(new ConfigsInstaller());
        c.Bind<SimpleStorage>().FromMethod(_ => SimpleStorage.Instance);
        c.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        c.Bind<IGameServer>().To<TileGameServer>().AsSingle();
        c.Bind<IRewardsManager>().FromMethod<IRewardsManager>(_ => new TileRewardsManager(SDK.Rewards));
        // Class and interface lead to one Records object, so a record added through either is seen
        // through both.
        c.Bind<Records, IRecords>().To<Records>().AsSingle();
        c.BindInstance(RecordedAnalytics.Create().Analytics);
        c.Bind<Tiles.Chapters.HardLevelVisualsHelper>().To<ForcedHardLevelVisualsHelper>().AsSingle();
        c.Bind<RewardProcessor>().To<RewardProcessor>().AsSingle();
        c.Install(new TilesInventoryInstaller());
        c.Bind<CoinsForWinsAnalytics>().To<CoinsForWinsAnalytics>().AsSingle();
        c.Install(new TilesPendingRewardsInstaller());
        // A binding that cannot be satisfied fails here, before the container starts, instead of
        // in whichever test first resolves it.
        Assert.Empty(c.Validate());
        c.Start();
    }

    public PlatformRun Platform { get; } = new();

    public Container Container { get; }

    public IInventory Inventory => Container.Resolve<IInventory>();

    public RewardProcessor Processor => Container.Resolve<RewardProcessor>();

    public EconomyConfig Economy => Container.Resolve<EconomyConfig>();

    public T Resolve<T>() => Container.Resolve<T>();

    public void Dispose()
    {
        // The container goes first because its services sit on the platform.
        Container.Dispose();
        Platform.Dispose();
    }
}
