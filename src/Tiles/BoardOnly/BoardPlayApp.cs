/*
 * Runs the board without the rest of the app. Start builds the canvas, camera and hand, binds the
 * board's services in a sub-container, starts it, and only then resolves the presenter and plays a
 * level. Play can be called again for another level and leaves the deal to BoardPlayProcess. The
 * end of a game arrives through Services.GameEvents, where OnFinished keeps the result and shows
 * the banner. Stop disposes the sub-container.
 */
using Engine.Hosting;
using Tiles.BoardView.Art;
using Tiles.BoardView.Effects;
using Tiles.BoardView.Geometry;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Icons;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Particles;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.MagicMatch;
using Tiles.Core.Records;
using Tiles.Progression.Records;
using Tiles.UI.Kit;

namespace Tiles.BoardOnly;

/// <summary>
/// Plays shipped levels on the real board, until the game scene and its screens land: the board, the hand, the
/// level's number and, at the end, the result. The launch value "level" picks the level and "seed" its deal.
/// </summary>
public sealed class BoardPlayApp(int? levelNumber = null, int? seed = null, BoardLook look = BoardLook.Plain) : IApp
{
    public const string LevelLaunchValue = "level";
    public const string SeedLaunchValue = "seed";

    private Label? banner;
    private Label? title;

    public CoreServices Services { get; private set; } = null!;

    public Container Container { get; private set; } = null!;

    public BoardPlayProcess Process { get; private set; } = null!;

    public TileGamePresenter Presenter { get; private set; } = null!;

    public MainGame MainGame { get; private set; } = null!;

    public HandViewUI Hand { get; private set; } = null!;

    public Canvas Canvas { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public GameCompletionResult? Result { get; private set; }

    public void Start(EngineHost host)
    {
        Skins.CustomResourcesApiInstaller.InitializeRuntime();
        var art = BoardArt.ForCurrentRun;

        Canvas = Canvas.CreateScreenCanvas("Game Screen", sortingOrder: 10);
        Canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        var canvasSize = CanvasSize();

        var camera = Camera = BoardSceneBuilder.BuildCamera();
        BoardSceneBuilder.RegisterTileViewTemplate(art, TileAnimationsSettings.Default);
        MainGame = BoardSceneBuilder.BuildMainGame(art, camera);
        // Sits 100 units above the canvas centre to leave room for the hand: at 1080 by 1920 the
        // board is at (540, 1060) and the hand at (540, 250).
        MainGame.TilesParent.Position = new Vector3(canvasSize.X / 2, (canvasSize.Y + 200) / 2, 0);
        Hand = HandViewTemplate.Build(MainGame.Transform, art, new Vector3(canvasSize.X / 2, 250, 0));
        MainGame.SetHandView(Hand);
        var storm = BoardSceneBuilder.BuildStorm(MainGame);

        // The seed 1 is only a starting value, as playing by level number overwrites it before
        // each deal.
        Services = new CoreServices(new FixedSeedProvider(1));
        Container = Services.Container.CreateSubContainer("board");
        // Lazy because the icon bindings are added further down; the first game that needs the
        // provider resolves it and later games reuse it.
        var icons = new Lazy<ITileIconProvider>(() => Container.Resolve<ITileIconProvider>());
        // Dressing runs after GameGenerated and before GameStarted, so listeners to the start see
        // the dressed board.
        Process = new BoardPlayProcess(Services, () => icons.Value) { BeforeStart = game => BoardLookDresser.Dress(game, look, Services.Container.Resolve<MagicMatchTilesBoardModifier>()) };
        Container.Bind<IGameProcess>().FromInstance(Process);
        Container.Install(new BoardNeighboursInstaller());
        // With no app around it, the board plays on the player's records of this data folder.
        Container.Bind<Records, IRecords>().To<Records>().AsSingle();
        // The app's icon set and special pictures, and the saga's way of drawing them.
        Container.Bind<TileIconsProviderWithAbTest>().FromMethod(_ => new TileIconsProviderWithAbTest(() => Task.FromResult(BoardArtTileIcons.FromBoardArt(art)))).AsSingle();
        Container.BindInstance(new Aids.Boosters.TileTransformBoosterIconData { Icon = art.TransformBoosterIcon });
        Container.BindInstance(new Core.MagicMatch.MagicMatchTileIconData { Icon = art.MagicMatchIcon });
        Container.Install(new SagaTileIconsInstaller());
        Container.BindInstance(storm);
        // The storm comes from the scene builder and not from the container, so it must be queued
        // to get its dependencies.
        Container.QueueForInject(storm);
        Container.Install(new BoardEffectsInstaller(MainGame, storm));
        Container.Install(new BoardViewInstaller(MainGame));
        Container.Install(new TileOverlayFactoriesInstaller());
        Container.Install(new TileOverlayTemplateProviderInstaller(eventBundles: false));
        Container.Install(new TileParticlesInstaller(MainGame));
        Container.Bind<GameCameraResizerInUpdate, ITickable, IInitializable>().FromMethod(_ => new GameCameraResizerInUpdate(camera, Canvas.RectTransform)).AsSingle().NonLazy();
        var settings = Container.Resolve<TileViewSettings>();
        // Uses the same x and y as TilesParent above, so change the two together. It is set before
        // Container.Start so that whatever starts there finds the final values.
        settings.BoardCenterPoint = new Vector3(canvasSize.X / 2, (canvasSize.Y + 200) / 2, Tiles.BoardView.Geometry.TileViewSettings.LayerZeroDepth);
        // Passes the method itself, so the size is measured again at each call and follows the
        // window.
        settings.ViewSize = CanvasSize;
        Container.Start();
        Container.Resolve<GameCameraResizerInUpdate>().SetCameraSize();
        Presenter = Container.Resolve<TileGamePresenter>();
        MainGame.GameBackgroundView.UpdateView();

        title = Kit.Label(Canvas.RectTransform, string.Empty, TextStyles.Heading with { Size = 64 }, "Level");
        title.RectTransform.Place(Alignment.Top, new Vector2(900, 110), new Vector2(0, -70));
        banner = Kit.Label(Canvas.RectTransform, string.Empty, TextStyles.Heading with { Size = 96 }, "Result");
        banner.RectTransform.Place(Alignment.Center, new Vector2(1000, 200), new Vector2(0, 120));
        banner.GameObject.SetActive(false);
        Services.GameEvents.GameFinishedCompletely += OnFinished;

        var launch = Application.LaunchValues;
        // The constructor argument wins, then a launch value that parses, then 8: "12" gives level
        // 12, while "abc" gives 8.
        var number = levelNumber ?? (launch.All.TryGetValue(LevelLaunchValue, out var l) && int.TryParse(l, CultureInfo.InvariantCulture, out var n) ? n : 8);
        // Follows the same order, but may stay null; the process then takes the record's first
        // seed, or 1 if it has none.
        int? dealSeed = seed ?? (launch.All.TryGetValue(SeedLaunchValue, out var s) && int.TryParse(s, CultureInfo.InvariantCulture, out var k) ? k : null);
        // The number is listed before Play, so it is already there when the game starts.
        if (look == BoardLook.Hard)
            Container.Resolve<ForcedHardLevelVisualsHelper>().HardLevels.Add(number);
        Play(number, dealSeed);
        _ = MainGame.StartAnimationOpen();
    }

    /// <summary>Plays a shipped level; the board shows its number, and its background changes with the chapter.</summary>
    public IGame? Play(int number, int? dealSeed = null)
    {
        Result = null;
        banner?.GameObject.SetActive(false);
        // Twenty levels share a background: 1 to 20 give index 0, and 21 gives 1.
        MainGame.SetBackGroundSprite(BoardArt.ForCurrentRun.Background((number - 1) / 20));
        var game = Process.Play(number, dealSeed);
        if (title is not null)
            title.Text = game is null ? "No such level" : $"Level {number}";
        return game;
    }

    /// <summary>
    /// The null check covers a Stop that comes before Start has made the container.
    /// </summary>
    public void Stop() => Container?.Dispose();

    private void OnFinished(GameCompletionResult result)
    {
        Result = result;
        if (banner is null)
            return;
        banner.Text = result == GameCompletionResult.Victory ? "Well done!" : "Out of space";
        banner.GameObject.SetActive(true);
        // Resetting the scale lets the banner grow from 0.6 to full size again after each game.
        banner.Transform.LocalScale = Vector3.One * 0.6f;
        banner.Transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
    }

    /// <summary>The screen canvas's size in canvas units: the 1080 by 1920 design, expanded to the window's shape.</summary>
    private static Vector2 CanvasSize()
    {
        // At least 1, so a window without a size cannot lead to a division by zero.
        var w = Math.Max(1, Screen.Width);
        var h = Math.Max(1, Screen.Height);
        // The smaller ratio keeps the whole design visible and lets the other axis grow: 1920 by
        // 1080 gives 0.5625 and a canvas of about 3413 by 1920.
        var scale = MathF.Min(w / 1080f, h / 1920f);
        return new Vector2(w / scale, h / scale);
    }
}
