using Tiles.BoardView.Art;
using Tiles.BoardView.Body;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.Layers;
using Tiles.BoardView.TileViews;
using Tiles.UI.Vines;

namespace Tiles.BoardView.Scene;

/// <summary>
/// Builds the board's part of the game scene as an editor would have laid it out: the camera, the root with its
/// parents, the deal, the background and the vines, the storm, and registers the tile view template.
/// </summary>
public static class BoardSceneBuilder
{
    /// <summary>World z of the background, behind everything the board draws.</summary>
    public const float BackgroundZ = 6000f;

    public static void RegisterTileViewTemplate(BoardArt art, TileAnimationsSettings settings)
    {
        var controller = TileBodyAnimatorController.Create(settings);
        Template.Registry.Register(TileViewTemplate.Key, root => TileViewTemplate.Build(root, art, controller));
    }

    public static Camera BuildCamera()
    {
        var go = new GameObject("Game Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(540, 960, -3000);
        var camera = go.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 960;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 20000f;
        camera.BackgroundColor = new SKColor(0x9C, 0xD3, 0xE8);
        return camera;
    }

    public static MainGame BuildMainGame(BoardArt art, Camera camera)
    {
        var root = new GameObject("Main Game");
        var main = root.AddComponent<MainGame>();
        main.TilesParent = Child(root, "Tiles").Transform;
        main.OverviewsParent = Child(root, "Overviews").Transform;
        main.OverlayParent = Child(root, "Overlay").Transform;
        main.TileLayerController = root.AddComponent<TileLayerController>();

        var background = Child(root, "Background");
        var picture = Child(background, "Picture");
        picture.Transform.LocalPosition = new Vector3(0, 0, 0);
        background.Transform.Position = new Vector3(540, 960, BackgroundZ);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = art.Background(0);
        var view = background.AddComponent<GameBackgroundView>();
        view.SpriteRenderer = renderer;
        view.GameCamera = camera;
        main.GameBackgroundView = view;

        main.HardModeVinesAnimation = VinesFrame.Build(root.Transform, camera);
        main.HardModeVinesAnimation.GameObject.SetActive(false);

        main.Animator = root.AddComponent<Animator>();
        main.Animator.Controller = BoardController();
        return main;
    }

    /// <summary>The destruction booster's storm, hung under the board's tiles so that it moves with the board.</summary>
    public static DestructionBoosterController BuildStorm(MainGame mainGame)
    {
        using (ObjectRegistry.ForCurrentRun.DeferActivation())
        {
            var root = new GameObject(StormTemplate.Key);
            root.Transform.SetParent(mainGame.TilesParent, worldPositionStays: false);
            StormTemplate.Build(root);
            return root.GetComponent<DestructionBoosterController>()!;
        }
    }

    /// <summary>The board fades in over its background and out again; "Idle" and "Off" are where it rests.</summary>
    private static AnimatorController BoardController()
    {
        var c = new AnimatorController("MainGame").AddTrigger("Open").AddTrigger("Close");
        var layer = c.BaseLayer;
        var off = layer.AddState("Off");
        layer.DefaultState = off;
        var open = layer.AddState("Open", new AnimationClip("open", 0.3f)
            .Scale("Tiles", Key.At(0f, Vector3.One * 0.98f), Key.At(0.3f, Vector3.One, Ease.OutCubic)));
        var idle = layer.AddState("Idle");
        var close = layer.AddState("Close", new AnimationClip("close", 0.2f)
            .Scale("Tiles", Key.At(0f, Vector3.One), Key.At(0.2f, Vector3.One * 0.98f, Ease.InCubic)));
        off.AddTransition(open).If("Open");
        open.AddExitTransition(idle);
        idle.AddTransition(close).If("Close");
        open.AddTransition(close).If("Close");
        close.AddExitTransition(off);
        return c;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return go;
    }
}
