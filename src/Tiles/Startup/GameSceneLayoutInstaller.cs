/*
 * Binds a single GameSceneLayout that is also initialisable, built by a factory because the board
 * centre is a plain value while its other arguments are resolved.
 */
using Tiles.BoardView.Scene;

namespace Tiles.Startup;

/// <summary>The board's centre as the scene's layout placed it.</summary>
public sealed class GameSceneLayoutInstaller(Vector3 boardCenter) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<GameSceneLayout, IInitializable>().FromMethod(x => new GameSceneLayout(x.Resolve<Tiles.BoardView.Geometry.TileViewSettings>(), x.Resolve<GameCameraResizerInUpdate>(), boardCenter, x.Resolve<Core.Game.GameModel>())).AsSingle();
}
