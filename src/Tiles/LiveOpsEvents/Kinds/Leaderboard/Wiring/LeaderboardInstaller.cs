/*
 * Registers the leaderboard's types in the container. The builder chain names the kind's own
 * analytics, rewards, unlocker and completion processor, and Install applies the whole chain to
 * Container. CustomBindings is handed over as a callback and adds the types that only this kind
 * has.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Names;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Preloaders;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The leaderboard: the framework's pieces with its participants, bot names and place rewards, in a container of its own.</summary>
public sealed class LeaderboardInstaller : Installer
{
    public override void InstallBindings() =>
        new LiveOpsEventBindingBuilder<LeaderboardFacade>(LiveOpsEventTypes.LeaderboardEventTypeKey)
            .WithAnalytics<LeaderboardAnalytics>()
            .WithFrameworkParts()
            .WithRewards<LeaderboardRewards>()
            .WithUnlocker<LeaderboardEventUnlocker>()
            .WithGameEventsAnalyticsHandler<GameEventsAnalyticsHandler>()
            .WithEventCompleteProcessor<LeaderboardEventCompletedProcessor>()
            .WithCustomBindings(CustomBindings)
            .Install(Container);

    private static void CustomBindings(Container c)
    {
        // The four contracts resolve to one shared instance, so the object that is initialized and
        // disposed is the one that supplies bot names. NonLazy creates it without waiting for
        // something to ask for it.
        c.Bind<IInitializable, IDisposable, ILeaderboardBotNamesSource, LeaderboardBotsNamesProvider>().To<LeaderboardBotsNamesProvider>().AsSingle().NonLazy();
        // The facade, analytics and cheats must share this one instance, because it holds the
        // participants and the score.
        c.Bind<IInitializable, IDisposable, LeaderboardMechanics>().To<LeaderboardMechanics>().AsSingle();
        c.Bind<IInitializable, IDisposable, Tiles.Assets.Preloaders.IAddressablePreloader, LeaderboardPreloader>().To<LeaderboardPreloader>().AsSingle();
        c.Bind<LeaderboardUiNavigator>().To<LeaderboardUiNavigator>().AsSingle();
        c.Bind<LeaderboardIntroFlow>().To<LeaderboardIntroFlow>().AsSingle();
        c.Bind<LeaderboardEventCheats>().To<LeaderboardEventCheats>().AsSingle();
    }
}
