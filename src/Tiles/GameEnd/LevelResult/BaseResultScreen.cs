using Quorvex.UI.Screens;
using Quorvex.UI.StateMachine;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.GameEnd.Flow;
using Tiles.Sound;
using Tiles.UI.Popups;

namespace Tiles.GameEnd.LevelResult;

/// <summary>
/// What a level's result screen needs of the game (the process, the level played, its chapter's config, the
/// analytics) and the steps every such screen opens with: the outcome's panels, the ribbon, the revive marks and
/// the sound of a win or a loss.
/// </summary>
public abstract class BaseResultScreen<TState, TStates, TIntent> : UIScreen<TIntent>
    where TState : UIState<TStates>
    where TStates : struct, Enum
    where TIntent : BaseResultIntent
{
    private ITileGameChapterLevelManager? chapterLevelManager;
    private TileGameAnalytics? tileGameAnalytics;

    /// <summary>The outcome's panels.</summary>
    public TState? ResultScreenState { get; set; }

    public RibbonState? RibbonState { get; set; }

    public GameObject? ButtonRevive { get; set; }

    public Label? RevivesCountText { get; set; }

    /// <summary>Shown when no revives are left.</summary>
    public GameObject? NoRevivalsGO { get; set; }

    /// <summary>Pays a revive (coins, shop or video) and applies it once the screen has closed.</summary>
    public ReviveUiHelper? ReviveUiHelper { get; set; }

    public TileSoundEffectPlayer? SoundLoss { get; set; }

    public TileSoundEffectPlayer? SoundVictory { get; set; }

    public IGameModel? GameModel { get; private set; }

    public IGameProcess? GameProcess { get; private set; }

    public IFlowAdPlacements? FlowAdPlacements => GameModel?.TypeFlowHelper?.AdPlacements;

    protected void Init(IGameProcess gameProcess, IGameModel gameModel, ITileGameChapterLevelManager? chapterLevelManager, TileGameAnalytics? tileGameAnalytics)
    {
        GameProcess = gameProcess;
        GameModel = gameModel;
        this.chapterLevelManager = chapterLevelManager;
        this.tileGameAnalytics = tileGameAnalytics;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        ResultScreenState?.SetState(GetState());
        RibbonState?.SetState(GetRibbonState());
        UpdateReviverUI();
        PlayOpenSound();
    }

    protected abstract TStates GetState();

    protected RibbonStates GetRibbonState()
    {
        if (Intent?.LevelType is { } levelType && levelType != "classic")
            Log.Info("Incorrect LevelType value: " + levelType);
        return RibbonStates.Classic;
    }

    protected void PlayOpenSound()
    {
        var result = Intent?.CompletionResult;
        switch (result)
        {
            case GameCompletionResult.Loss or GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired:
                SoundLoss?.Play();
                break;
            case GameCompletionResult.Victory:
                SoundVictory?.Play();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(BaseResultIntent.CompletionResult), result, null);
        }
    }

    protected void UpdateReviverUI()
    {
        RevivesCountText?.GameObject.SetActive(false);
        NoRevivalsGO?.SetActive(false);
    }

    protected void LogResultScreenInteraction(string argumentValue)
    {
        if (tileGameAnalytics is null || GameModel is not { } gameModel || Intent is not { } intent)
            return;
        var hard = chapterLevelManager?.ChaptersConfig?.GetChapterLevelConfig(gameModel.LevelNumber)?.IsHardVisualsLevel ?? false;
        tileGameAnalytics.LogResultScreenInteraction(argumentValue, TileGameAnalytics.GetAnalyticsLevelNumber(gameModel), intent.CompletionResult, gameModel.TypeFlowHelper?.GameTypeFlow, hard);
    }
}
