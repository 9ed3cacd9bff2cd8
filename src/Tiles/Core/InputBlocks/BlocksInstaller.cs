namespace Tiles.Core.InputBlocks;

/// <summary>The shared input blocks, one of each for the whole run: consumers take <see cref="Blocks"/> and reach the families through it.</summary>
public sealed class BlocksInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<Blocks>().To<Blocks>().AsSingle();
        Container.Bind<PowerUpBlocks>().To<PowerUpBlocks>().AsSingle();
        Container.Bind<NavigationButtonBlocks>().To<NavigationButtonBlocks>().AsSingle();
        Container.Bind<TileInputBlocks>().To<TileInputBlocks>().AsSingle();
    }
}
