/*
 * Binds the shop giver as a single instance, without an analytics delegate beside it.
 */
namespace Tiles.Economy.Givers.Shop;

public sealed class ShopPendingRewardsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ShopRewardsGiver>().To<ShopRewardsGiver>().AsSingle();
}
