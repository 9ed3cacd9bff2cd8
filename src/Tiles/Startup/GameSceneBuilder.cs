using Tiles.BoardView.Art;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Scene;
using Tiles.Startup.Composition;

namespace Tiles.Startup;

/// <summary>Lays out the game scene as an editor would: its camera, the board with the hand and the storm, and its screen stack.</summary>
public static class GameSceneBuilder
{
    public const int CanvasSortingOrder = 10;

    // The hand sits above the power-up bar, and the board above the hand. The lift keeps a full ten-row board's top
    // row below the level number's lowest place, beside both the coin bar and the golden-tiles counter, and the
    // board's bottom clear of the power-up lessons' banner.
    private const float HandHeight = 410;
    private const float BoardLift = 370;

    public static void Build(Scene scene, SceneContext context)
    {
        var art = BoardArt.ForCurrentRun;
        var (canvas, navigation) = SceneCanvas.Build("Game Canvas", CanvasSortingOrder);
        var size = SceneCanvas.Size();
        var camera = BoardSceneBuilder.BuildCamera();
        var mainGame = BoardSceneBuilder.BuildMainGame(art, camera);
        mainGame.TilesParent.Position = new Vector3(size.X / 2, (size.Y + BoardLift) / 2, 0);
        var hand = HandViewTemplate.Build(mainGame.Transform, art, new Vector3(size.X / 2, HandHeight, 0));
        mainGame.SetHandView(hand);
        var storm = BoardSceneBuilder.BuildStorm(mainGame);
        // The layout starts first: a replayed or next level is dealt within the scene initializer's own start, and its
        // tiles are placed around whatever board centre stands by then.
        context.Installers.Add(new GameSceneLayoutInstaller(new Vector3(size.X / 2, (size.Y + BoardLift) / 2, Tiles.BoardView.Geometry.TileViewSettings.LayerZeroDepth)));
        context.Installers.Add(new GameSceneInstaller(new GameSceneObjects(camera, canvas, mainGame, storm, hand, navigation)));
    }
}
