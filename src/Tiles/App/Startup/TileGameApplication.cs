using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Tiles.App.Config;
using Tiles.App.Events;
using Tiles.App.Language;
using Tiles.App.SceneLoading;
using Tiles.Interim;
using Tiles.Progression.LevelAccess;
using Tiles.Screens.Splash;
using Tiles.UI.Navigation;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.App.Startup;

/// <summary>
/// The start of the app: the splash, the first scene, the start-up sequence (the init call, then the level packs)
/// raced against the splash's longest time, then language and the started signal.
/// </summary>
public sealed class TileGameApplication : Behaviour
{
    public const string FlowTutorial = "tutorial";
    public const string WasTutorialShownKey = "was_tutorial_shown";

    private readonly TaskCompletionSource<bool> appStartedTcs = new();
    private TileGameChapterLevelManagerHelper? chapterLevelManagerHelper;
    private TileGameFrontNavigation? frontNavigation;
    private LanguageSelector? languageSelector;
    private AppEvents? appEvents;
    private ISceneLoader? sceneLoader;
    private GameServerClient? gameServer;
    private SplashScreen? splashScreen;

    public event Action? ApplicationStarted;

    public Task<bool> AppStartedTask => appStartedTcs.Task;

    public int StartupSequenceState { get; private set; }

    [Inject]
    public void Inject(TileGameChapterLevelManagerHelper chapterLevelManagerHelper, TileGameFrontNavigation frontNavigation, LanguageSelector languageSelector,
        AppEvents appEvents, ISceneLoader sceneLoader, GameServerClient gameServer)
    {
        this.chapterLevelManagerHelper = chapterLevelManagerHelper;
        this.frontNavigation = frontNavigation;
        this.languageSelector = languageSelector;
        this.appEvents = appEvents;
        this.sceneLoader = sceneLoader;
        this.gameServer = gameServer;
    }

    protected override void Awake() => Application.TargetFrameRate = 60;

    protected override void Start() => Run().Forget("The app's start-up failed");

    private async Task Run()
    {
        appEvents!.FirstScreenRendered += OnFirstScreenRendered;
        splashScreen = frontNavigation!.Push<SplashScreen>(true);
        splashScreen.LoadingDuration = TileGameConfig.SplashScreenConfig.DurationMax;
        var firstScene = ChooseFirstScene();
        sceneLoader!.LoadScene(firstScene.Scene, false, firstScene.Context).Forget("Loading the first scene failed");

        var config = TileGameConfig.SplashScreenConfig;
        var sequence = StartupSequence();
        await Task.WhenAll(Wait.Seconds(config.DurationMin), Task.WhenAny(Wait.Seconds(config.DurationMax), sequence));

        languageSelector!.Init();
        appStartedTcs.TrySetResult(true);
        ApplicationStarted?.Invoke();
    }

    private static (string Scene, SceneActivationContext Context) ChooseFirstScene()
    {
        var wasTutorialShown = Engine.Settings.StoredSettings.GetBool(WasTutorialShownKey);
        if (!wasTutorialShown && TileGameConfig.FlowAfterFirstSplashScreen == FlowTutorial)
        {
            // The tutorial marks itself shown when its guided part ends, so an interrupted one comes again.
            return (AdditiveSceneLoader.GameScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToGameWithTutorial });
        }
        Engine.Settings.StoredSettings.SetBool(WasTutorialShownKey, true);
        return (AdditiveSceneLoader.MetaScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToMeta });
    }

    private async Task StartupSequence()
    {
        await gameServer!.InitCallTask;
        StartupSequenceState = 1;
        try
        {
            await chapterLevelManagerHelper!.Update();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A failed pack update must not keep the splash up: the levels already on the device still play.
            Log.Exception(exception, "The level-pack update at start-up failed");
        }
        StartupSequenceState = 2;
    }

    private void OnFirstScreenRendered()
    {
        appEvents!.FirstScreenRendered -= OnFirstScreenRendered;
        splashScreen?.Close();
        splashScreen = null;
    }

    protected override void OnDestroy()
    {
        if (appEvents is not null)
            appEvents.FirstScreenRendered -= OnFirstScreenRendered;
    }
}
