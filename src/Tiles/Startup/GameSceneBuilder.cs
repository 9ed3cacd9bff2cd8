using System.Numerics;
using Engine.Drawing;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI;
using Tiles.BoardView.Art;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Scene;
using Tiles.Startup.Composition;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Startup;

/// <summary>Lays out the game scene as an editor would: its camera, the board with the hand and the storm, and its screen stack.</summary>
public static class GameSceneBuilder
{
    public const int CanvasSortingOrder = 10;

    // The hand sits above the power-up bar, and the board above the hand.
    private const float HandHeight = 410;
    private const float BoardLift = 420;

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

/// <summary>The board's centre as the scene's layout placed it.</summary>
public sealed class GameSceneLayoutInstaller(Vector3 boardCenter) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<GameSceneLayout, IInitializable>().FromMethod(x => new GameSceneLayout(x.Resolve<Tiles.BoardView.Geometry.TileViewSettings>(), x.Resolve<GameCameraResizerInUpdate>(), boardCenter)).AsSingle();
}

/// <summary>Places the board's centre and sizes the camera once the scene's services exist.</summary>
public sealed class GameSceneLayout(Tiles.BoardView.Geometry.TileViewSettings settings, GameCameraResizerInUpdate resizer, Vector3 boardCenter) : IInitializable
{
    public void Initialize()
    {
        settings.BoardCenterPoint = boardCenter;
        resizer.CentreX = boardCenter.X;
    }
}

/// <summary>A scene's screen canvas with its injected screen stack.</summary>
public static class SceneCanvas
{
    public static (Canvas Canvas, TileGameNavigation Navigation) Build(string name, int sortingOrder)
    {
        var canvas = Canvas.CreateScreenCanvas(name, sortingOrder: sortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        if (canvas.GetComponent<GraphicRaycaster>() is null)
            canvas.GameObject.AddComponent<GraphicRaycaster>();
        var node = Kit.Fill(canvas.RectTransform, "Navigation");
        var navigation = node.GameObject.AddComponent<TileGameNavigation>();
        navigation.Content = node;
        navigation.HandleAndroidBackButton = true;
        return (canvas, navigation);
    }

    /// <summary>The screen canvas's size in canvas units: the 1080 by 1920 design, expanded to the window's shape.</summary>
    public static Vector2 Size()
    {
        var w = Math.Max(1, Screen.Width);
        var h = Math.Max(1, Screen.Height);
        var scale = MathF.Min(w / 1080f, h / 1920f);
        return new Vector2(w / scale, h / scale);
    }
}
