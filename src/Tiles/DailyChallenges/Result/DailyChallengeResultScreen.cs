using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Aids.Revive;
using Tiles.Core.Game;

namespace Tiles.DailyChallenges.Result;

/// <summary>
/// The end of a daily level: won (back to the scrapbook by itself after the overlay), lost, lost with a revive, or out
/// of time with more time to buy. Back shows an interstitial and leaves; replay plays the segment again.
/// </summary>
public sealed class DailyChallengeResultScreen : UIScreen<DailyChallengeResultIntent>
{
    public const string LevelTimerRevive = "item_level_timer_revive";
    public const string BuyMoreTimePlacement = "dc_timer_buy_more_time";
    public const string LoseOptionsScreen = "Game_End_Lose_Options";
    public const string GameEndSource = "Game_End";

    private IGameProcess? gameProcess;
    private IGameModel? gameModel;
    private TileGameAdManager? adManager;

    public int WinOverlayShowDurationMs { get; set; } = 1600;

    /// <summary>One panel per outcome, shown by <see cref="Show"/>.</summary>
    public Dictionary<GameCompletionResult, GameObject> Panels { get; } = [];

    public GameObject? ReviveButton { get; set; }

    /// <summary>Pays a revive (coins, shop or video) and applies it once this screen has closed.</summary>
    public ReviveUiHelper? ReviveUiHelper { get; set; }

    public bool CurrentGameAbandoned { get; private set; }

    [Inject]
    public void Inject(IGameProcess gameProcess, IGameModel gameModel, TileGameAdManager tileGameAdManager)
    {
        this.gameProcess = gameProcess;
        this.gameModel = gameModel;
        adManager = tileGameAdManager;
    }

    public void OnClickBack()
    {
        CurrentGameAbandoned = true;
        CloseWithAd().Forget("Leaving the daily level failed");
    }

    public void OnClickReplay()
    {
        CurrentGameAbandoned = true;
        Close();
        gameProcess?.ReplayGame(GameEndSource, gameModel?.TypeFlowHelper?.AdPlacements.GameLostToReplay);
    }

    public void OnClickRevive()
    {
        CurrentGameAbandoned = false;
        if (Intent is not { } intent || ReviveUiHelper is not { } reviveUiHelper)
            return;
        var placement = intent.ReviveType == LevelTimerRevive ? BuyMoreTimePlacement : gameModel?.TypeFlowHelper?.AdPlacements.GameLostToRevived ?? string.Empty;
        reviveUiHelper.TryToRevive(intent.ReviveType, LoseOptionsScreen, placement, CloseTask, Close);
    }

    protected override void OnScreenLoaded() => Show().Forget("Showing the daily result failed");

    private async Task Show()
    {
        CurrentGameAbandoned = false;
        var intent = Intent;
        try
        {
            var result = intent?.CompletionResult ?? GameCompletionResult.Loss;
            if (result is not (GameCompletionResult.Loss or GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired or GameCompletionResult.Victory))
                throw new ArgumentOutOfRangeException(nameof(intent.CompletionResult), result, null);
            foreach (var (state, panel) in Panels)
                panel.SetActive(state == result);
            ReviveButton?.SetActive(result is GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired);
            if (result == GameCompletionResult.Victory)
                await Wait.Seconds(WinOverlayShowDurationMs / 1000.0, Lifetime);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"Error happened during showing DailyChallengeResultScreen. Error: {exception}");
        }
        if (intent?.ShouldReturnToMap == true && !IsDestroyed)
            CloseWithAd().Forget("Leaving the daily level failed");
    }

    private async Task CloseWithAd()
    {
        Close();
        var placements = gameModel?.TypeFlowHelper?.AdPlacements;
        var placement = Intent?.CompletionResult == GameCompletionResult.Victory ? placements?.GameWonToHome : placements?.GameLostToHome;
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(placement);
        if (gameProcess is not null)
            await gameProcess.ExitGame(GameEndSource);
    }
}
