/*
 * Registers the race with the container: the shared builder takes the race's analytics, rewards
 * and unlocker, and CustomBindings adds what only the race has. Most parts are single instances,
 * while rounds and mercy mechanics come from delegates that make a new one per call.
 */
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rewards;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The race: the framework's pieces with its rounds, mechanics and place rewards, in a container of its own.</summary>
public sealed class RaceInstaller : Installer
{
    public override void InstallBindings() =>
        new LiveOpsEventBindingBuilder<RaceFacade>(LiveOpsEventTypes.RaceEventTypeKey)
            .WithAnalytics<RaceAnalytics>()
            .WithFrameworkParts()
            .WithRewards<RaceRewards>()
            .WithUnlocker<RaceEventUnlocker>()
            .WithCustomBindings(CustomBindings)
            .Install(Container);

    private static void CustomBindings(Container c)
    {
        // Binding the lifecycle interfaces and the class together makes the container initialize
        // and dispose the same instance others resolve. NonLazy creates it even if nobody asks for
        // it.
        c.Bind<IInitializable, IDisposable, RaceMechanics>().To<RaceMechanics>().AsSingle().NonLazy();
        c.Bind<RaceRoundLoader>().To<RaceRoundLoader>().AsSingle();
        c.Bind<RaceUiNavigator>().To<RaceUiNavigator>().AsSingle();
        c.Bind<IRaceEventsReloader>().To<RaceEventLoaderFromLiveOps>().AsSingle();
        c.Bind<IInitializable, IDisposable>().To<RaceEventsAnalyticsHandler>().AsSingle();
        c.Bind<IInitializable, IDisposable, RaceEventSurfacing>().To<RaceEventSurfacing>().AsSingle();
        c.Bind<IInitializable, IDisposable, RaceRoundStartDelayHelper>().To<RaceRoundStartDelayHelper>().AsSingle();
        c.Bind<IInitializable, IDisposable>().To<RaceRoundStarterOnMetaScene>().AsSingle().NonLazy();
        // The facade, clock and storage are resolved when the delegate is called, not when it is
        // bound; the caller supplies only the force flag, the mercy and an optional saved record.
        c.Bind<Func<bool, int, RaceRoundData?, RaceRound>>().FromMethod<Func<bool, int, RaceRoundData?, RaceRound>>(sub =>
            (forceCreate, mercy, data) => new RaceRound(forceCreate, mercy, sub.Resolve<RaceFacade>(), data, sub.Resolve<IDateTimeProvider>(), sub.Resolve<SimpleStorage>()));
        // Each call gives a fresh object over the same storage service.
        c.Bind<Func<RacesMercyMechanic>>().FromMethod<Func<RacesMercyMechanic>>(sub =>
            () => new RacesMercyMechanic(sub.Resolve<LiveOpsEventsManager>(), sub.Resolve<SimpleStorage>()));
    }
}
