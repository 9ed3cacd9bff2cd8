/*
 * Binds the welcome back giver and its analytics delegate as single instances, the delegate under
 * the interface that other sources' delegates share.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.WelcomeBack;

public sealed class WelcomeBackPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<WelcomeBackRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<WelcomeBackRewardsGiver>().To<WelcomeBackRewardsGiver>().AsSingle();
    }
}
