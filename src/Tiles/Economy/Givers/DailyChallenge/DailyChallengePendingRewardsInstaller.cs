/*
 * Binds the giver of daily-challenge rewards and the analytics delegate that goes with it, each as
 * a single instance.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.DailyChallenge;

public sealed class DailyChallengePendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<DailyChallengeRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<DailyChallengeRewardsGiver>().To<DailyChallengeRewardsGiver>().AsSingle();
    }
}
