using Tiles.BoardView.Connected;
using Tiles.BoardView.Geometry;
using Tiles.BoardView.Icons;

namespace Tiles.BoardView.Scene;

/// <summary>The game scene's own settings assets: the tiles' colours, the tile views' settings and the cords' curves.</summary>
public sealed class GameSceneReferencesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<TileColorsContainer>().To<TileColorsContainer>().AsSingle();
        Container.Bind<TileViewSettings>().To<TileViewSettings>().AsSingle();
        Container.Bind<ConnectionAnimationCurves>().To<ConnectionAnimationCurves>().AsSingle();
    }
}
