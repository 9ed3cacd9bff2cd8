using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Popups;
using Tiles.Process;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;

namespace Tiles.Startup;

/// <summary>Starts the level the game scene was asked for, once the app has started; or the first level at a first start.</summary>
public sealed class GameSceneInitializer(Authentication.IAuthenticationService authenticationService, GameProcess gameProcess, MapLevelProvider mapLevelProvider, GameTypeFlowHelperProvider gameTypeFlowHelperProvider,
    SceneActivationContextContainer sceneActivationContextContainer, ISceneLoader sceneLoader, ITileGameChapterLevelManager chapterLevelManager, INavigation navigation,
    TileGameApplication tileGameApplication, TileGameAnalytics tileGameAnalytics, SDKStats tileStats, Aids.Tutorial.TutorialHelper tutorialHelper,
    PopupManagerHelper popupManagerHelper)
    : BaseSceneInitializer(navigation, sceneLoader, tileGameApplication, tileGameAnalytics, tileStats)
{
    public const string AppStartSource = "App_Start";

    private bool disposed;

    public GameTypeFlowHelper GameTypeFlowHelper => gameTypeFlowHelperProvider.Get(GameTypeFlow.SagaSequential);

    public override void Initialize()
    {
        base.Initialize();
        InitializeAsync().Forget("Starting the game scene failed");
    }

    public override void Dispose()
    {
        disposed = true;
        base.Dispose();
    }

    public override void ShowNextScreen(SceneActivationContext activationContext)
    {
        if (activationContext.TransitionDirection == SceneTransitionDirection.StartupToGameWithTutorial)
        {
            ProcessAppStartFromGameWithTutorial().Forget("Starting the first game failed");
        }
        else if (activationContext.GameSceneActivationContextData is { } data)
        {
            // Once started, the game is the game process's. A level kept here would keep the container of the map
            // that made it, with the whole map, alive for as long as this scene plays on.
            activationContext.GameSceneActivationContextData = null;
            gameProcess.PlayGame(data.GameModelData, data.GameType);
        }
    }

    /// <summary>A first start straight into the first game; the player is signed in once it is under way.</summary>
    private async Task ProcessAppStartFromGameWithTutorial()
    {
        LogAppStart(TileGameAnalytics.GameScreen);
        await PlayGameWithTutorial();
        await authenticationService.AuthenticateAsync();
    }

    private async Task InitializeAsync()
    {
        await TileGameApplication.AppStartedTask;
        ShowNextScreen(sceneActivationContextContainer.SceneActivationContext ?? new SceneActivationContext());
    }

    private async Task PlayGameWithTutorial()
    {
        // The first game is a game start too: the popups due before it (the privacy consent at a first start) come first.
        await popupManagerHelper.ShowPopups(PopupManagerHelper.GameScreenSource, true);
        // The app may have closed, and the scene with it, while a popup was up.
        if (disposed || Engine.Hosting.Application.IsQuitting)
            return;
        if (mapLevelProvider.GetLevel(1) is not { } level)
        {
            Log.Error("[Tutorial]: Couldn't get level 1 from MapLevelProvider to play tutorial!");
            return;
        }
        gameProcess.PlayGame(new GameModelData
        {
            GameTypeFlowHelper = GameTypeFlowHelper,
            Level = level,
            LevelNumber = 1,
            IconsOffset = chapterLevelManager.ChaptersConfig?.GetChapter(1)?.Config?.IconsOffset ?? 0,
            GameSourceScreenName = AppStartSource,
            ToGameAdPlacement = string.Empty,
            TutorialSource = tutorialHelper.ShouldShowOnAppStart ? AppStartSource : null,
        }, GameType.SagaMap);
    }
}
