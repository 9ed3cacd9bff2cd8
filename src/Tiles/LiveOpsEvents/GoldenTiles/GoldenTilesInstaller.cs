using Tiles.Core.Golden;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Preloaders;
using Tiles.LiveOpsEvents.Progression;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// Golden tiles: the framework's pieces with the kind's analytics, rewards and unlocker, and the app-wide
/// mechanics, in a container of its own. The mechanics start with the app, so they hear each tap before the move
/// counter of a game scene does.
/// </summary>
public sealed class GoldenTilesInstaller : Installer
{
    public override void InstallBindings() =>
        new LiveOpsEventBindingBuilder<GoldenTileFacade>(LiveOpsEventTypes.GoldenTileEventTypeKey)
            .WithAnalytics<GoldenTilesAnalytics>()
            .WithEventLifetimeAnalyticsHandler<EventLifetimeAnalyticsHandler>()
            .WithGameEventsAnalyticsHandler<GameEventsAnalyticsHandler>()
            .WithRewards<GoldenTilesRewards>()
            .WithUnlocker<GoldenTilesUnlocker>()
            .WithProgressionController<LiveOpsEventProgressionController>()
            .WithStateObserver<LiveOpsEventStateObserver>()
            .WithCustomBindings(InstallCustom)
            .Install(Container);

    private static void InstallCustom(Container c)
    {
        c.Bind<IInitializable, IDisposable, Tiles.Assets.Preloaders.IAddressablePreloader, GoldenTilesPreloader>().To<GoldenTilesPreloader>().AsSingle();
        c.Bind<GoldenTilesMechanics, IInitializable, IDisposable>().To<GoldenTilesMechanics>().AsSingle();
        c.Bind<GoldenTileEventCheats>().To<GoldenTileEventCheats>().AsSingle();
    }
}
