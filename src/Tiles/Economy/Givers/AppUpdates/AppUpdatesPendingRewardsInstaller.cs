/*
 * Binds the giver of app-update rewards and the analytics delegate that logs them, each as a
 * single instance.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.AppUpdates;

public sealed class AppUpdatesPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<AppUpdatesRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<AppUpdatesRewardsGiver>().To<AppUpdatesRewardsGiver>().AsSingle();
    }
}
