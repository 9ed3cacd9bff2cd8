/*
 * Takes the app from its splash to its first screen. Injection must have filled the fields before
 * Start launches Run, which listens for the first drawn screen, pushes the splash, and then runs
 * the first scene's load and the start-up sequence side by side. After the timed wait it sets up
 * language and popups and completes AppStartedTask, on which MetaSceneInitializer waits before it
 * shows anything. That screen's drawing comes back through AppEvents and closes the splash, so the
 * splash can outlast the timed wait.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.Popups;
using Quorvex.Push;
using Tiles.Aids.Tutorial;
using Tiles.App.Config;
using Tiles.App.Events;
using Tiles.App.Experiments;
using Tiles.App.Language;
using Tiles.App.SceneLoading;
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

    /// <summary>
    /// Created without asynchronous continuations, so code awaiting the task can run inside
    /// TrySetResult, before ApplicationStarted is raised.
    /// </summary>
    private readonly TaskCompletionSource<bool> appStartedTcs = new();
    private TileGameChapterLevelManagerHelper? chapterLevelManagerHelper;
    private TileGameFrontNavigation? frontNavigation;
    private LanguageSelector? languageSelector;
    private AppEvents? appEvents;
    private ISceneLoader? sceneLoader;
    private GameServerClient? gameServer;
    private SplashScreen? splashScreen;
    private ClientExperimentVariantSelector? clientExperimentVariantSelector;
    private TutorialHelper? tutorialHelper;
    private PopupManager? popupManager;
    private IReadOnlyList<Popup> popups = [];

    /// <summary>
    /// Raised once, so a late subscriber misses it; awaiting AppStartedTask works at any time.
    /// </summary>
    public event Action? ApplicationStarted;

    public Task<bool> AppStartedTask => appStartedTcs.Task;

    /// <summary>
    /// Stays 0 until the init call ends, is 1 during the level-pack update and 2 after it, even
    /// when that update failed.
    /// </summary>
    public int StartupSequenceState { get; private set; }

    [Inject]
    public void Inject(TileGameChapterLevelManagerHelper chapterLevelManagerHelper, TileGameFrontNavigation frontNavigation, LanguageSelector languageSelector,
        AppEvents appEvents, ISceneLoader sceneLoader, GameServerClient gameServer, ClientExperimentVariantSelector clientExperimentVariantSelector,
        TutorialHelper tutorialHelper)
    {
        this.clientExperimentVariantSelector = clientExperimentVariantSelector;
        this.tutorialHelper = tutorialHelper;
        this.chapterLevelManagerHelper = chapterLevelManagerHelper;
        this.frontNavigation = frontNavigation;
        this.languageSelector = languageSelector;
        this.appEvents = appEvents;
        this.sceneLoader = sceneLoader;
        this.gameServer = gameServer;
    }

    /// <summary>The app services it starts: the push reports go to the game's delegate from here on.</summary>
    [Inject]
    public void InjectServices(IPushNotifications pushNotifications, IPushNotificationsAnalyticsDelegate pushAnalyticsDelegate, PopupManager popupManager,
        IReadOnlyList<Popup> popups)
    {
        pushNotifications.AnalyticsDelegate = pushAnalyticsDelegate;
        this.popupManager = popupManager;
        this.popups = popups;
    }

    protected override void Awake() => Application.TargetFrameRate = 60;

    protected override void Start() => Run().Forget("The app's start-up failed");

    private async Task Run()
    {
        // The variant decides the built-in levels, so it is known before any scene asks for one.
        clientExperimentVariantSelector!.Init();
        // Subscribed before the load begins, so that a first screen drawn early still closes the
        // splash.
        appEvents!.FirstScreenRendered += OnFirstScreenRendered;
        splashScreen = frontNavigation!.Push<SplashScreen>(true);
        splashScreen.LoadingDuration = TileGameConfig.SplashScreenConfig.DurationMax;
        var firstScene = ChooseFirstScene();
        // Not awaited: the load runs beside the splash's timing, and its failure does not end this
        // method.
        sceneLoader!.LoadScene(firstScene.Scene, false, firstScene.Context).Forget("Loading the first scene failed");

        var config = TileGameConfig.SplashScreenConfig;
        var sequence = StartupSequence();
        // With a minimum of 2 s and a maximum of 8 s, a sequence of 1 s lets the start go on at 2
        // s, one of 5 s at 5 s, and one of 30 s at 8 s while it keeps running. WhenAny does not
        // rethrow, so a failed sequence also ends the race.
        await Task.WhenAll(Wait.Seconds(config.DurationMin), Task.WhenAny(Wait.Seconds(config.DurationMax), sequence));

        Quorvex.Notices.Module.Notices.Init().Forget("The notices' start failed");
        languageSelector!.Init();
        InitPopups();
        // Comes after language and popups, because the waiting scene may show its first screen at
        // once.
        appStartedTcs.TrySetResult(true);
        ApplicationStarted?.Invoke();
    }

    private void InitPopups()
    {
        foreach (var popup in popups)
            popupManager!.RegisterPopup(popup);
        popupManager!.IncrementAppStartCount();
    }

    /// <summary>
    /// Picks the game scene only when the tutorial is not marked shown and the configured flow is
    /// "tutorial"; otherwise the meta scene. The flag must be read before it is set, or the
    /// tutorial branch would not be taken.
    /// </summary>
    private (string Scene, SceneActivationContext Context) ChooseFirstScene()
    {
        if (!tutorialHelper!.WasTutorialShown && TileGameConfig.FlowAfterFirstSplashScreen == FlowTutorial)
        {
            // Until the first-game tutorial marks itself shown, level 1 stands for it and is offered once.
            if (!tutorialHelper.ShouldShowOnAppStart)
                tutorialHelper.WasTutorialShown = true;
            return (SceneNames.GameScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToGameWithTutorial });
        }
        if (!tutorialHelper.ShouldShowOnAppStart)
            tutorialHelper.WasTutorialShown = true;
        return (SceneNames.MetaScene, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.StartupToMeta });
    }

    /// <summary>
    /// The packs wait for the init call; if that call fails, the exception leaves here with the
    /// state still 0 and no pack update.
    /// </summary>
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

    /// <summary>
    /// Unsubscribes itself, so first screens of later scenes do not come here.
    /// </summary>
    private void OnFirstScreenRendered()
    {
        appEvents!.FirstScreenRendered -= OnFirstScreenRendered;
        splashScreen?.Close();
        splashScreen = null;
    }

    protected override void OnDestroy()
    {
        // The events are null if the object goes before injection; removing a handler already
        // removed does nothing.
        if (appEvents is not null)
            appEvents.FirstScreenRendered -= OnFirstScreenRendered;
    }
}
