/*
 * Binds the saga map giver and its analytics delegate as single instances, the delegate under the
 * interface that other sources' delegates share.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.SagaMap;

public sealed class SagaMapPendingRewardsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IRewardsGiverAnalyticsDelegate>().To<SagaMapRewardsGiverAnalyticsDelegate>().AsSingle();
        Container.Bind<SagaMapRewardsGiver>().To<SagaMapRewardsGiver>().AsSingle();
    }
}
