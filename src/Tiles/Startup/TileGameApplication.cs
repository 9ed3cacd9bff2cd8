using Engine.Hosting;
using Quorvex.Popups;
using Quorvex.Push;
using Tiles.Aids.Tutorial;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.App.SceneLoading;
using Tiles.Assets;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Experiments;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.Screens.Language;
using Tiles.Screens.Splash;
using Tiles.UI.Navigation;

namespace Tiles.Startup;

/// <summary>
/// The start of the app: the splash, the first scene, the start-up sequence (the init call, then the level packs)
/// raced against the splash's longest time, then language and the started signal.
/// </summary>
public sealed class TileGameApplication : Behaviour, IApplicationLifecycle
{
    public const string FlowTutorial = Aids.Tutorial.AfterFirstSplashOptions.ToTutorial;

    public const string EnableLogsPrefsKey = DebugLogs.EnableLogsPrefsKey;

    private readonly TaskCompletionSource<bool> appStartedTcs = new();
    private Container? planner;
    private TileGameChapterLevelManagerHelper? chapterLevelManagerHelper;
    private TileGameFrontNavigation? frontNavigation;
    private LanguageSelector? languageSelector;
    private AppEvents? appEvents;
    private ISceneLoader? sceneLoader;
    private LiveOpsManager? liveOpsManager;
    private IPushNotificationsAnalyticsDelegate? oneSignalAnalyticsDelegate;
    private IAssetBundleManager? assetBundleManager;
    private IPushNotifications? pushNotifications;
    private IGameServer? gameServer;
    private PopupManager? popupManager;
    private IReadOnlyList<Popup> popups = [];
    private ClientExperimentVariantSelector? clientExperimentVariantSelector;
    private TutorialHelper? tutorialHelper;
    private SplashScreen? splashScreen;
    private Debug.Editor.EditorConfigHelper? editorConfigHelper;

    /// <summary>The bridge to the live-ops client, once the app's container has made it.</summary>
    public LiveOpsManager? LiveOpsManager => liveOpsManager;

    public event Action? ApplicationStarted;

    public Task<bool> AppStartedTask => appStartedTcs.Task;

    public int StartupSequenceState { get; private set; }

    /// <summary>The stored debug-log switch; setting it applies it to the logger at once.</summary>
    public static bool EnableDebugLogs
    {
        get => DebugLogs.Enabled;
        set => DebugLogs.Enabled = value;
    }

    /// <summary>The maker's logger at Info while debug logs are on, else at Error.</summary>
    public static void UpdateDebugLogsSettings() => DebugLogs.Apply();

    [Inject]
    public void Inject(TileGameChapterLevelManagerHelper chapterLevelManagerHelper, TileGameFrontNavigation frontNavigation, LanguageSelector languageSelector,
        AppEvents appEvents, ISceneLoader sceneLoader, LiveOpsManager liveOpsManager, IPushNotificationsAnalyticsDelegate oneSignalAnalyticsDelegate,
        IAssetBundleManager assetBundleManager, IPushNotifications pushNotifications, IGameServer gameServer, PopupManager popupManager,
        IReadOnlyList<Popup> popups, GameServerConfigLoadHelper gameServerConfigLoadHelper, ClientExperimentVariantSelector clientExperimentVariantSelector,
        TutorialHelper tutorialHelper, Debug.Editor.EditorConfigHelper editorConfigHelper)
    {
        this.editorConfigHelper = editorConfigHelper;
        // The settings helper is asked for only so that it exists first.
        _ = gameServerConfigLoadHelper;
        this.chapterLevelManagerHelper = chapterLevelManagerHelper;
        this.frontNavigation = frontNavigation;
        this.languageSelector = languageSelector;
        this.appEvents = appEvents;
        this.sceneLoader = sceneLoader;
        this.liveOpsManager = liveOpsManager;
        this.oneSignalAnalyticsDelegate = oneSignalAnalyticsDelegate;
        this.assetBundleManager = assetBundleManager;
        this.pushNotifications = pushNotifications;
        this.gameServer = gameServer;
        this.popupManager = popupManager;
        this.popups = popups;
        this.clientExperimentVariantSelector = clientExperimentVariantSelector;
        this.tutorialHelper = tutorialHelper;
    }

    /// <summary>The app's container, which plans the screens' parts for injection while the splash stands.</summary>
    [Inject]
    public void InjectPlanner(Container container) => planner = container;

    protected override void Awake()
    {
        Application.TargetFrameRate = 60;
        UpdateDebugLogsSettings();
        pushNotifications!.AnalyticsDelegate = oneSignalAnalyticsDelegate!;
        liveOpsManager!.Init(this);
        // The variant decides the built-in levels, so it is known before any scene asks for one.
        clientExperimentVariantSelector!.Init();
    }

    protected override void Start() => Run().Forget("The app's start-up failed");

    private async Task Run()
    {
        appEvents!.FirstScreenRendered += OnFirstScreenRendered;
        assetBundleManager!.AutoDownload = false;
        splashScreen = frontNavigation!.Push<SplashScreen>(true);
        splashScreen.LoadingDuration = TileGameConfig.SplashScreenConfig.DurationMax;
        var firstScene = ChooseFirstScene();
        sceneLoader!.LoadScene(firstScene.Scene, false, firstScene.Context).Forget("Loading the first scene failed");
        UI.Templates.ScreenTemplateTypesAhead.Learn(ScreenTemplates.Keys, () => !appStartedTcs.Task.IsCompleted, planner!.PlanAhead, Lifetime).Forget("Learning the screen templates ahead failed");
        LiveOpsEvents.Templates.TemplateContainersAhead.Load(planner.Resolve<IAddressablesManager>(), planner.Resolve<TemplateKeyAddressContainer>(),
            () => !appStartedTcs.Task.IsCompleted, planner.PlanAhead, Lifetime).Forget("Loading the event widgets' templates ahead failed");

        var config = TileGameConfig.SplashScreenConfig;
        var sequence = StartupSequence();
        await Task.WhenAll(Wait.Seconds(config.DurationMin), editorConfigHelper!.Load(), Task.WhenAny(Wait.Seconds(config.DurationMax), sequence));

        Quorvex.Notices.Module.Notices.Init().Forget("The notices' start failed");
        languageSelector!.Init();
        InitPopups();
        appStartedTcs.TrySetResult(true);
        ApplicationStarted?.Invoke();
    }

    private void InitPopups()
    {
        foreach (var popup in popups)
            popupManager!.RegisterPopup(popup);
        popupManager!.IncrementAppStartCount();
    }

    private (string Scene, SceneActivationContext Context) ChooseFirstScene()
    {
        // Straight into the game nothing is marked here: the guided run marks itself shown, and with the tutorial
        // switched off level 1 is played as it is until the map marks it once a level is won.
        if (!tutorialHelper!.WasTutorialShown && TileGameConfig.FlowAfterFirstSplashScreen == FlowTutorial)
            return (SceneNames.GameScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToGameWithTutorial });
        if (!tutorialHelper.ShouldShowOnAppStart)
            tutorialHelper.WasTutorialShown = true;
        return (SceneNames.MetaScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToMeta });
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
        liveOpsManager?.Dispose();
    }
}
