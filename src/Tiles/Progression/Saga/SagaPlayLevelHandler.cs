using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.GameEnd.LevelResult;
using Tiles.Popups;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Saga;

/// <summary>
/// Starts saga levels without leaving the game scene: the next level from the result screen, and the first level
/// again as the tutorial from the settings.
/// </summary>
public sealed class SagaPlayLevelHandler(MapLevelProvider mapLevelProvider, GameModel gameModel, IGameProcess gameProcess,
    GameTypeFlowHelperProvider gameTypeFlowHelperProvider, ISceneLoader sceneLoader, ICreativesQueue liveOpsCreativesQueue,
    PopupManagerHelper popupManagerHelper, BaseNavigationHelper navigationHelper) : IPlayLevelHandler, INextLevelPlayer
{
    public const string SettingsSource = TileGameAnalytics.SettingsScreen;
    public const string GameScreenSource = TileGameAnalytics.GameScreen;

    public string? NextNewLevelAdPlacement => gameModel.TypeFlowHelper?.AdPlacements.GameWonToNextLevel;

    /// <summary>The live-ops screens that ask for this start nothing from the game scene.</summary>
    public Task PlayNextNewLevel(string screenName, string? adPlacement) => Task.CompletedTask;

    public async Task PlayNextLevel(string source, string? adPlacement)
    {
        await navigationHelper.TryShowLiveOpsEventsIntroOverlays();
        var flow = gameModel.TypeFlowHelper ?? gameTypeFlowHelperProvider.Get(GameTypeFlow.SagaSequential);
        var next = flow.LevelNumberProvider?.GetNextLevelNumber(gameModel.LevelNumber) ?? gameModel.LevelNumber + 1;
        if (mapLevelProvider.GetLevel(next) is not { } level)
            return;
        var data = new GameModelData
        {
            GameTypeFlowHelper = flow,
            Level = level,
            LevelNumber = next,
            GameSourceScreenName = source,
            // The offset of the level just played, as the flow has always done.
            IconsOffset = gameModel.IconsOffset,
            ToGameAdPlacement = adPlacement,
        };
        var gameType = gameModel.TypeHelper?.GameType ?? GameType.SagaMap;
        await popupManagerHelper.ShowPopups(GameScreenSource, true);
        await liveOpsCreativesQueue.TryShowCreative();
        // The tap's frame has read the level and shown what comes before it; the game is made in a frame of its own.
        await Wait.NextFrame();
        gameProcess.PlayGame(data, gameType);
    }

    public void ReplayTutorial(string source) => ReplayTutorialAsync(source).Forget("Replaying the tutorial failed");

    private async Task ReplayTutorialAsync(string source)
    {
        if (mapLevelProvider.GetLevel(1) is not { } level)
            return;
        var data = new GameModelData
        {
            GameTypeFlowHelper = gameTypeFlowHelperProvider.Get(GameTypeFlow.SagaSequential),
            Level = level,
            LevelNumber = 1,
            GameSourceScreenName = source,
            IconsOffset = gameModel.IconsOffset,
            ToGameAdPlacement = string.Empty,
            TutorialSource = SettingsSource,
        };
        await popupManagerHelper.ShowPopups(GameScreenSource, true);
        if (sceneLoader.ActiveScene == SceneNames.GameScene)
        {
            gameProcess.PlayGame(data, GameType.SagaMap);
        }
        else if (sceneLoader.ActiveScene == SceneNames.MetaScene)
        {
            sceneLoader.LoadScene(SceneNames.GameScene, true, new SceneActivationContext
            {
                TransitionDirection = SceneTransitionDirection.MetaToGame,
                GameSceneActivationContextData = new GameSceneActivationContextData(GameType.SagaMap, data),
            }).Forget("Loading the tutorial level failed");
        }
    }
}
