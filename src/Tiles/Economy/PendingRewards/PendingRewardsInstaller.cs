/*
 * Binds the services that store, create and give pending rewards. Concrete givers and analytics
 * delegates are not bound here.
 */
using Tiles.Economy.Journal;

namespace Tiles.Economy.PendingRewards;

/// <summary>The generic machinery of the pending rewards, one instance each for the app's lifetime.</summary>
public sealed class PendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Must be shared: givers open scopes on the same journal the storage writes through, or a
        // container's save would not join the giving.
        c.Bind<RewardJournal>().To<RewardJournal>().AsSingle();
        c.Bind<IPendingRewardContainerProvider>().To<PendingRewardContainerProvider>().AsSingle();
        c.Bind<PendingRewardContainerFactory>().To<PendingRewardContainerFactory>().AsSingle();
        c.Bind<IPendingRewardContainerStorage>().To<SimpleStoragePendingRewardContainerStorage>().AsSingle();
        c.Bind<IPendingRewardContainerSerializer>().To<PendingRewardContainerSerializer>().AsSingle();
        // Bound under both types, so the one instance also counts as an IInitializable.
        c.Bind<AppStartRewardsGiverService, IInitializable>().To<AppStartRewardsGiverService>().AsSingle();
        c.Bind<RewardsGiverAnalyticsDelegateProvider>().To<RewardsGiverAnalyticsDelegateProvider>().AsSingle();
    }
}
