using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.ProgressBar;

namespace Tiles.GameEnd.LevelResult;

/// <summary>
/// The result screen's presenter of the earlier game end: the progress bar of the level's golden tiles or level
/// express, and the blocks that hold the result screen's buttons and the coin bar while an event's reward plays.
/// The game scene binds it; today's flow asks the level-result steps instead.
/// </summary>
public sealed class GameEndPresenter : IDisposable
{
    public const string CoinsBalanceBarBlockReason = "AutoClose";
    public const string GoldenTilesRewardAnimationReason = "GoldenTilesRewardAnimation";
    public const string LevelExpressRewardAnimationReason = "LevelExpressRewardAnimation";

    private readonly IGameModel gameModel;
    private readonly ITileGameChapterLevelManager chapterLevelManager;
    private readonly INextLevelPlayer nextLevelPlayer;
    private readonly GoldenTileFacade goldenTileFacade;
    private readonly Blocks blocks;
    private readonly LiveOpsEventProgressBarFactory progressBarFactory;
    private readonly TileGameAnalytics analytics;
    private string? heldReason;

    public GameEndPresenter(IGameModel gameModel, ITileGameChapterLevelManager chapterLevelManager, INextLevelPlayer nextLevelPlayer,
        GoldenTileFacade goldenTileFacade, Blocks blocks, LiveOpsEventProgressBarFactory progressBarFactory, TileGameAnalytics analytics)
    {
        this.gameModel = gameModel;
        this.chapterLevelManager = chapterLevelManager;
        this.nextLevelPlayer = nextLevelPlayer;
        this.goldenTileFacade = goldenTileFacade;
        this.blocks = blocks;
        this.progressBarFactory = progressBarFactory;
        this.analytics = analytics;
        blocks.ResultScreenNavigationButtonBlocks.BlockedStatusUpdated += OnResultButtonsBlockUpdated;
    }

    /// <summary>The result screen's navigation-button block, passed on.</summary>
    public event Action<bool>? BlockStatusUpdated;

    public bool IsLevelExpressActive => gameModel.Game?.GameModeStates.LevelExpress.Config.IsActive == true;

    public bool IsGoldenTilesActive => gameModel.Game?.GameModeStates.GoldenTiles.Config.IsActive == true;

    public int CollectedGoldenTiles => goldenTileFacade.Mechanics.CollectedGoldenTilesOnLevel;

    public void OnClickNextLevel() =>
        nextLevelPlayer.PlayNextLevel(GameEndFlowPresenterShowResult.GameEndScreen, FlowAdPlacements.GameWonToNextLevel).Forget("The next level did not start");

    /// <summary>The bar of the level's event, golden tiles first, without its arrow to the event's screen; none without either.</summary>
    public LiveOpsEventProgressBar? CreateLiveOpsEventProgressBar(Transform parent)
    {
        var eventType = IsGoldenTilesActive ? LiveOpsEventTypes.GoldenTileEventTypeKey : IsLevelExpressActive ? LiveOpsEventTypes.LevelExpressEventTypeKey : null;
        return eventType is null ? null : progressBarFactory.Create(new LiveOpsEventProgressBarIntent { EventType = eventType, IsProgressionArrowEnabled = false }, parent);
    }

    public void BlockCoinsBalanceBar() => blocks.CoinBalanceBarBlock.Block(CoinsBalanceBarBlockReason);

    public void UnblockCoinsBalanceBar() => blocks.CoinBalanceBarBlock.Unblock(CoinsBalanceBarBlockReason);

    public void BlockScreenNavigationButtons(bool isRepeatedLevel)
    {
        heldReason = CollectedGoldenTiles > 0 ? GoldenTilesRewardAnimationReason
            : IsLevelExpressActive && !isRepeatedLevel ? LevelExpressRewardAnimationReason : null;
        if (heldReason is not null)
            blocks.ResultScreenNavigationButtonBlocks.Block(heldReason);
    }

    /// <summary>Frees the reason the block took, so a level with both events never leaves the buttons held.</summary>
    public void UnblockScreenNavigationButtons(bool isRepeatedLevel)
    {
        var reason = heldReason ?? (IsLevelExpressActive && !isRepeatedLevel ? LevelExpressRewardAnimationReason : GoldenTilesRewardAnimationReason);
        heldReason = null;
        blocks.ResultScreenNavigationButtonBlocks.Unblock(reason);
    }

    public void LogResultScreenInteraction(string argument, GameCompletionResult result)
    {
        var level = gameModel.LevelNumber;
        var isHard = chapterLevelManager.ChaptersConfig?.GetChapterLevelConfig(level)?.IsHardVisualsLevel == true;
        analytics.LogResultScreenInteraction(argument, level, result, gameModel.TypeFlowHelper?.GameTypeFlow, isHard);
    }

    /// <summary>The blocks are app-wide: a scene torn down mid-animation leaves none held.</summary>
    public void Dispose()
    {
        if (heldReason is not null)
            blocks.ResultScreenNavigationButtonBlocks.Unblock(heldReason);
        blocks.ResultScreenNavigationButtonBlocks.BlockedStatusUpdated -= OnResultButtonsBlockUpdated;
    }

    private IFlowAdPlacements FlowAdPlacements => gameModel.TypeFlowHelper?.AdPlacements ?? new SagaAdPlacements();

    private void OnResultButtonsBlockUpdated(bool blocked) => BlockStatusUpdated?.Invoke(blocked);
}
