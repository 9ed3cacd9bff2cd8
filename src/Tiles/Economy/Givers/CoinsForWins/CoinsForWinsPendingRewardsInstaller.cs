/*
 * Binds the coins-for-wins giver, its analytics delegate and its app-start delegate as single
 * instances, the last under both its interface and its own type.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.CoinsForWins;

public sealed class CoinsForWinsPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<CoinsForWinsRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<CoinsForWinsRewardsGiver>().To<CoinsForWinsRewardsGiver>().AsSingle();
        Container.Bind<IAppStartRewardGiverDelegate, CoinsForWinsAppStartRewardGiverDelegate>().To<CoinsForWinsAppStartRewardGiverDelegate>().AsSingle();
    }
}
