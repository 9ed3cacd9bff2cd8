/*
 * Registers level express's types in the container. The builder chain sets the kind's analytics,
 * rewards and unlocker, CustomBindings adds the preloader and the cheats, and Install applies it
 * all to Container.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Preloaders;

namespace Tiles.LiveOpsEvents.Kinds.LevelExpress;

/// <summary>Level express: the framework's pieces with the kind's analytics, rewards and unlocker, in a container of its own.</summary>
public sealed class LevelExpressInstaller : Installer
{
    public override void InstallBindings() =>
        new LiveOpsEventBindingBuilder<LevelExpressFacade>(LiveOpsEventTypes.LevelExpressEventTypeKey)
            .WithAnalytics<LevelExpressAnalytics>()
            .WithFrameworkParts()
            .WithGameEventsAnalyticsHandler<GameEventsAnalyticsHandler>()
            .WithRewards<LevelExpressRewards>()
            .WithUnlocker<LevelExpressUnlocker>()
            .WithCustomBindings(CustomBindings)
            .Install(Container);

    private static void CustomBindings(Container c)
    {
        // One preloader instance answers to all four contracts, so what is loaded and what is
        // disposed belong to the same object.
        c.Bind<IInitializable, IDisposable, Tiles.Assets.Preloaders.IAddressablePreloader, LevelExpressPreloader>().To<LevelExpressPreloader>().AsSingle();
        // The shared cheats class is bound as it is, because LevelExpressFacade takes it in its
        // constructor.
        c.Bind<LiveOpsEventWithObjectivesCheats>().To<LiveOpsEventWithObjectivesCheats>().AsSingle();
    }
}
