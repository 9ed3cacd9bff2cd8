/*
 * Binds the event reward givers, their analytics delegates and the app-start delegates as single
 * instances. Each app-start delegate is bound under the shared interface as well as its own type,
 * so it can be resolved with the others or alone.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>The events' givers and their delegates; the app-start delegates in the order their containers are emptied.</summary>
public sealed class LiveOpsEventPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // This has to be a single instance: SetFilter leaves its filter on the giver, and
        // CurrentFilter lets other users see what was left there.
        c.Bind<LiveOpsEventRewardsGiver>().To<LiveOpsEventRewardsGiver>().AsSingle();
        c.Bind<RaceEventRewardsGiver>().To<RaceEventRewardsGiver>().AsSingle();
        c.Bind<LiveOpsEventRewardsGiverAnalyticsDelegate>().To<LiveOpsEventRewardsGiverAnalyticsDelegate>().AsSingle();
        c.Bind<RaceEventRewardsGiverAnalyticsDelegate>().To<RaceEventRewardsGiverAnalyticsDelegate>().AsSingle();
        // A further event kind needs its own line under the shared interface, placed where its
        // queue should be emptied.
        c.Bind<IAppStartRewardGiverDelegate, GoldenTilesAppStartRewardGiverDelegate>().To<GoldenTilesAppStartRewardGiverDelegate>().AsSingle();
        c.Bind<IAppStartRewardGiverDelegate, LevelExpressAppStartRewardGiverDelegate>().To<LevelExpressAppStartRewardGiverDelegate>().AsSingle();
        c.Bind<IAppStartRewardGiverDelegate, WinStreakAppStartRewardGiverDelegate>().To<WinStreakAppStartRewardGiverDelegate>().AsSingle();
        c.Bind<IAppStartRewardGiverDelegate, TileTvAppStartRewardGiverDelegate>().To<TileTvAppStartRewardGiverDelegate>().AsSingle();
        c.Bind<IAppStartRewardGiverDelegate, RaceAppStartRewardGiverDelegate>().To<RaceAppStartRewardGiverDelegate>().AsSingle();
        c.Bind<IAppStartRewardGiverDelegate, LeaderboardAppStartRewardGiverDelegate>().To<LeaderboardAppStartRewardGiverDelegate>().AsSingle();
    }
}
