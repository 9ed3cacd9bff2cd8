/*
 * Turns requests to play into a load of the game scene. The public entry points set the ad
 * placement and level number, then start PlayLevelInternal without awaiting it; that method holds
 * the shared guards, builds the game data and loads the scene. The tutorial request raised in
 * AppStart stays in a field until a start consumes it. Initialize has to run first, since it
 * fetches the locked-chapter view and subscribes to the random flow; Dispose unsubscribes.
 */
using Tiles.Aids.Tutorial;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.Network;
using Tiles.App.SceneLoading;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;
using Tiles.Core.Records;
using Tiles.Popups;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Map.Chapters;
using Tiles.Progression.Map.Presentation;
using Tiles.Progression.Map.Unlock;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Saga;

/// <summary>
/// Starts saga levels from the meta scene: the next new level, a tapped map level, the first level at a first start,
/// and random levels once every level is won. One level is started at a time.
/// </summary>
public sealed class MapGame(INavigationHelper navigationHelper, IRecords records, ITileGameChapterLevelManager chapterLevelManager,
    MapLevelProvider mapLevelProvider, MapLevelPopupsHandler mapLevelPopupsHandler, MapLevelUnlockers mapLevelUnlockers, TutorialHelper tutorialHelper,
    IProgressionMapProvider progressionMapProvider, GameTypeFlowHelperProvider gameTypeFlowHelperProvider, ISceneLoader sceneLoader,
    PopupManagerHelper popupManagerHelper, INetworkStateProvider networkStateProvider)
    : IInitializable, IDisposable, IPlayLevelHandler
{
    public const string AppStartSource = "App_Start";
    public const string MapSource = TileGameAnalytics.MapScreen;
    public const string AllLevelsCompletedSource = "All_Levels_Completed";
    public const string GameScreenSource = TileGameAnalytics.GameScreen;
    public const string FlowTutorial = Aids.Tutorial.AfterFirstSplashOptions.ToTutorial;
    public const string ClassicLevelType = "classic";

    private int levelNumber = 1;
    /// <summary>
    /// Set once the random flow is activated and not cleared in this class, so Flow, the helper and
    /// the ad placements stay on the random flow from then on.
    /// </summary>
    private bool isRandomFlowActive;
    private string? adPlacement;
    private string tutorialSource = MapSource;
    /// <summary>
    /// Raised in AppStart and used up by the next start that passes the guards; a level that isn't
    /// classic drops it without a tutorial.
    /// </summary>
    private bool shouldRequestTutorial;
    /// <summary>
    /// True from just before the game data is built until the scene load ends or fails;
    /// PlayLevelInternal turns other starts away meanwhile.
    /// </summary>
    private bool isLoadingGame;
    private Level? level;
    private LockedChapterView? lockedChapterView;

    public string Flow => isRandomFlowActive ? GameTypeFlow.SagaRandom : GameTypeFlow.SagaSequential;

    public GameTypeFlowHelper GameTypeFlowHelper => gameTypeFlowHelperProvider.Get(Flow);

    public IFlowAdPlacements FlowAdPlacements => GameTypeFlowHelper.AdPlacements;

    public string? NextNewLevelAdPlacement => FlowAdPlacements.HomeToGame;

    public int LevelNumber
    {
        get => levelNumber;
        set => levelNumber = value;
    }

    public bool IsLoadingGame => isLoadingGame;

    /// <summary>The level being started, or last started.</summary>
    public Level? Level => level;

    /// <summary>The chapter of the first level not yet won; past the last level, the last chapter.</summary>
    public int CurrentChapterId
    {
        get
        {
            var chapters = chapterLevelManager.ChaptersConfig;
            if (chapters?.GetChapter(records.MaxMapLevelUnlocked) is { } chapter)
                return chapter.Id;
            // No chapter holds the first unwon level once it lies past the end, so the last
            // chapter stands in; 0 means there are no chapters or no config.
            return chapters?.Chapters is { Count: > 0 } all ? all[^1].Id : 0;
        }
    }

    public void Initialize()
    {
        lockedChapterView = progressionMapProvider.GetProgressionMap().LockedChapterView;
        mapLevelPopupsHandler.RandomFlowActivated += OnRandomFlowActivated;
        // With 12 levels won this is 13; with none won it is 1.
        levelNumber = records.MaxLevelNumberWon + 1;
    }

    public void Dispose() => mapLevelPopupsHandler.RandomFlowActivated -= OnRandomFlowActivated;

    /// <summary>The first screen of the run when the app opens on the meta scene: the tutorial level, or the map.</summary>
    public async Task AppStart()
    {
        // A player who has already won a level counts as having seen the tutorial. This is written
        // before the checks below, which read the same flag.
        if (records.MaxLevelNumberWon > 0 && !tutorialHelper.WasTutorialShown)
            tutorialHelper.WasTutorialShown = true;
        if (tutorialHelper.ShouldShowOnAppStart)
            shouldRequestTutorial = true;
        // Goes straight into a level only while the tutorial is unseen and the config asks for the
        // tutorial flow; otherwise the map and its popups open, and a raised request waits for the
        // first level started there.
        if (!tutorialHelper.WasTutorialShown && string.Equals(TileGameConfig.FlowAfterFirstSplashScreen, FlowTutorial, StringComparison.Ordinal))
        {
            if (!tutorialHelper.ShouldShowOnAppStart)
                tutorialHelper.WasTutorialShown = true;
            tutorialSource = AppStartSource;
            // PlayNextLevel asks for the level after this one, so 0 leads to level 1 where the
            // next number is n + 1.
            levelNumber = 0;
            PlayNextLevel(AppStartSource, string.Empty);
            return;
        }
        tutorialSource = MapSource;
        await navigationHelper.ShowMap(AppStartSource, -1);
        await popupManagerHelper.ShowPopups(AppStartSource, false);
    }

    /// <summary>
    /// Ignores a tap on a level past the highest unlocked one unless the config opens every level:
    /// with 13 unlocked, 13 starts and 14 does nothing.
    /// </summary>
    public void PlayLevelFromMap(int number)
    {
        if (TileGameConfig.EnablePlayEveryLevel || number <= records.MaxMapLevelUnlocked)
            PlayLevel(number, MapSource, FlowAdPlacements.HomeToGame);
    }

    /// <summary>
    /// Makes no unlock check of its own; PlayLevelFromMap does that before calling.
    /// </summary>
    public void PlayLevel(int number, string screenName, string? placement)
    {
        adPlacement = placement;
        levelNumber = number;
        PlayLevelInternal(levelNumber, screenName).Forget("Starting a level from the map failed");
    }

    /// <summary>
    /// The returned task is already complete, so awaiting it waits for neither the popup nor the
    /// scene load.
    /// </summary>
    public Task PlayNextNewLevel(string screenName, string? placement)
    {
        adPlacement = placement;
        levelNumber = records.MaxMapLevelUnlocked;
        // The first unwon level doesn't exist once the saga is finished. A popup is shown instead,
        // chosen by whether the device is online, and no level is started here.
        if (!chapterLevelManager.DoesLevelExist(levelNumber))
        {
            var popup = networkStateProvider.IsConnected ? mapLevelPopupsHandler.ShowNoNewLevelsPopup() : mapLevelPopupsHandler.ShowAllLevelsCompletedCongratsPopup();
            popup.Forget("The no-new-levels popup failed");
            return Task.CompletedTask;
        }
        PlayLevelInternal(levelNumber, screenName).Forget("Starting the next new level failed");
        return Task.CompletedTask;
    }

    public void PlayNextLevel(string source, string? placement)
    {
        adPlacement = placement;
        var provider = GameTypeFlowHelper.LevelNumberProvider;
        // The flow's own provider picks the number from the current one; without a provider it is
        // simply the next, so 7 gives 8.
        levelNumber = provider?.GetNextLevelNumber(levelNumber) ?? levelNumber + 1;
        PlayLevelInternal(levelNumber, source).Forget("Starting the next level failed");
    }

    private void OnRandomFlowActivated()
    {
        // The flag must be set before PlayNextLevel, which reads the flow through it; in the other
        // order the sequential provider would choose the level.
        isRandomFlowActive = true;
        PlayNextLevel(AllLevelsCompletedSource, gameTypeFlowHelperProvider.Get(GameTypeFlow.SagaRandom).AdPlacements.HomeToGame);
    }

    private async Task PlayLevelInternal(int number, string source)
    {
        // An unlock in progress, a blocking locked-chapter view or a running load drops the
        // request silently. No await comes between this check and setting the flag, so a second
        // tap can't slip in between.
        if (mapLevelUnlockers.IsBlockingPlaying || lockedChapterView?.IsBlockingPlayer == true || isLoadingGame)
            return;
        if (mapLevelProvider.GetLevel(number) is not { } found)
            return;
        level = found;
        (navigationHelper as BaseNavigationHelper)?.CancelShowLiveOpsOverlays();
        isLoadingGame = true;
        try
        {
            if (!string.Equals(found.Type, ClassicLevelType, StringComparison.Ordinal))
                shouldRequestTutorial = false;
            // Built before the first await, so the ad placement is the one the caller has just
            // set. TutorialSource stays null unless a tutorial was requested.
            var data = new GameModelData
            {
                GameTypeFlowHelper = GameTypeFlowHelper,
                Level = found,
                LevelNumber = number,
                GameSourceScreenName = source,
                IconsOffset = chapterLevelManager.ChaptersConfig?.GetChapter(number)?.Config?.IconsOffset ?? 0,
                ToGameAdPlacement = adPlacement,
                TutorialSource = shouldRequestTutorial ? tutorialSource : null,
            };
            // Cleared once copied into the data, so the request serves a single start.
            shouldRequestTutorial = false;
            // The popups finish before the scene load begins.
            await popupManagerHelper.ShowPopups(GameScreenSource, true);
            await sceneLoader.LoadScene(SceneNames.GameScene, true, new SceneActivationContext
            {
                TransitionDirection = SceneTransitionDirection.MetaToGame,
                GameSceneActivationContextData = new GameSceneActivationContextData(GameType.SagaMap, data),
            });
        }
        finally
        {
            // Runs on failure too; otherwise one failed load would block each later start.
            isLoadingGame = false;
        }
    }
}
