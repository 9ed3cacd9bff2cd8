using Tiles.Core.Geometry;
using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Composition.Rules;

/// <summary>The makers of a level model's parts, so every level a scene reads is built by its container.</summary>
public sealed class LevelFactoriesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindFactory<Level, Level.Factory>();
        c.BindFactory<int, int, int, Layer, Layer.Factory>();
        c.BindFactory<int, LevelTileIcon, TileIcon.Factory>();
        c.BindFactory<LevelCustomDataStackTiles, LevelCustomDataStackTiles.Factory>();
        c.BindFactory<LevelCustomDataCellModifiers, LevelCustomDataCellModifiers.Factory>();
        c.Bind<ITilePositionProvider>().To<TilePositionProvider>().AsSingle();
    }
}
