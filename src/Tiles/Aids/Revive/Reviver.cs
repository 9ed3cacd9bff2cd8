/*
 * Runs a paid revive as a chain driven by two counters of steps still to finish. ReviveAsync sets
 * the counters and asks for the undos; each completion, real or counted by hand, lowers a counter
 * and calls ContinueRevive. That method waits for the last undo, starts the shuffle and, after the
 * shuffle, completes the revive on the game. The undo and shuffle are looked up once from the
 * provider, and a missing one is treated like a refused one.
 */
using Tiles.Aids.PowerUps;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;

namespace Tiles.Aids.Revive;

/// <summary>
/// The item revive after a full hand: up to three free undos 150 ms apart, then one free shuffle, then play goes
/// on. A refused undo or shuffle counts as done, so a paid revive always completes.
/// </summary>
public sealed class Reviver : IReviver
{
    public const int UndoSteps = 3;
    public const int ShuffleSteps = 1;
    private const int UndoIntervalMs = 150;

    private readonly IGameModel gameModel;
    private readonly AppEvents appEvents;
    private readonly TileGameAnalytics analytics;
    private readonly CurrencyAnalytics currencyAnalytics;
    private readonly HardLevelVisualsHelper hardLevelVisualsHelper;
    private readonly IPowerUp? undo;
    private readonly IPowerUp? shuffle;
    /// <summary>
    /// Above zero only while a revive is running, which is how the handlers tell its steps from the
    /// player's own use of the same power-up.
    /// </summary>
    private int undoLeft;
    private int shuffleLeft;

    public Reviver(IGameModel gameModel, AppEvents appEvents, PowerUpsProvider powerUpsProvider, TileGameAnalytics analytics,
        CurrencyAnalytics currencyAnalytics, HardLevelVisualsHelper hardLevelVisualsHelper)
    {
        this.gameModel = gameModel;
        this.appEvents = appEvents;
        this.analytics = analytics;
        this.currencyAnalytics = currencyAnalytics;
        this.hardLevelVisualsHelper = hardLevelVisualsHelper;
        undo = powerUpsProvider.GetPowerUp(PowerUpConstants.Undo);
        shuffle = powerUpsProvider.GetPowerUp(PowerUpConstants.Shuffle);
        // The handler hears completions outside a revive too; the counters filter those out.
        if (undo is not null)
            undo.OnCompleted += HandleUndoCompleted;
        if (shuffle is not null)
            shuffle.OnCompleted += HandleShuffleCompleted;
    }

    public string Type => ReviversProvider.ItemRevive;

    /// <summary>Free undos still to land in the running revive.</summary>
    public int UndoLeft => undoLeft;

    public int ShuffleLeft => shuffleLeft;

    public void Revive(string screenName, PaymentSource sourceOfPurchase) => ReviveAsync(screenName, sourceOfPurchase).Forget("The revive failed");

    private async Task ReviveAsync(string screenName, PaymentSource sourceOfPurchase)
    {
        if (gameModel.Game is not { } game)
            return;
        // The game is put back in play before the events, the hand count and the free power-ups
        // that follow.
        game.ReviveGame();
        SendAnalytics(game, screenName, sourceOfPurchase == PaymentSource.Coins);
        appEvents.InvokeReviverUsed();
        var n = game.Hand.Tiles.Count;
        // A hand of 2 tiles gives min(2, 3) = 2 undos, a hand of 7 gives 3.
        var undoSteps = Math.Min(n, UndoSteps);
        // Both counters are set before the first undo, since a completion that arrives while they
        // are zero would be ignored.
        undoLeft = undoSteps;
        shuffleLeft = ShuffleSteps;
        // With an empty hand no undo would complete to move the chain on, so it is started here
        // and goes straight to the shuffle.
        if (n <= 0)
        {
            ContinueRevive().Forget("The revive failed");
            return;
        }
        for (var i = 0; i < undoSteps; i++)
        {
            // A refused undo raises no completion to wait for, so it is counted off by hand.
            if (undo?.UseForFree() != true)
                HandleUndoCompleted();
            await Wait.Delay(UndoIntervalMs);
        }
    }

    /// <summary>
    /// Three undos take the counter from 3 to 0, and only the last of them gets past the first
    /// check in ContinueRevive.
    /// </summary>
    private void HandleUndoCompleted()
    {
        if (undoLeft == 0)
            return;
        undoLeft--;
        ContinueRevive().Forget("The revive failed");
    }

    private void HandleShuffleCompleted()
    {
        if (shuffleLeft == 0)
            return;
        shuffleLeft--;
        ContinueRevive().Forget("The revive failed");
    }

    /// <summary>
    /// Acts twice in one revive: after the last undo, with shuffleLeft at 1, it asks for the
    /// shuffle; after the shuffle, with shuffleLeft at 0, it completes the revive.
    /// </summary>
    private async Task ContinueRevive()
    {
        if (undoLeft != 0)
            return;
        // Puts the next step in a later frame than the completion that led to it.
        await Wait.NextFrame();
        if (shuffleLeft != 0)
        {
            if (shuffle?.UseForFree() != true)
                HandleShuffleCompleted();
        }
        else
            gameModel.Game?.CompleteRevive();
    }

    /// <summary>
    /// Runs before the free steps and logs each power-up as received and then used, so the totals
    /// cancel out: with 2 undos owned, the receipt logs +3 and a balance of 5, the use -3 and a
    /// balance of 2.
    /// </summary>
    private void SendAnalytics(IGame game, string screenName, bool isBoughtWithCoins)
    {
        var state = (gameModel as GameModel)?.GetGameStateData() ?? new GameStateData();
        analytics.LogRevive(screenName, TileGameAnalytics.GetAnalyticsLevelNumber(gameModel), gameModel.TypeFlowHelper?.GameTypeFlow,
            hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber), isBoughtWithCoins);
        if (isBoughtWithCoins)
            currencyAnalytics.LogRevivePurchasedByCoins();
        var undoCount = undo?.Count ?? 0;
        var shuffleCount = shuffle?.Count ?? 0;
        analytics.LogReceivePowerUpFromRevive(PowerUpConstants.Undo, UndoSteps, undoCount + UndoSteps, isBoughtWithCoins, state);
        analytics.LogPowerUpUsageFromRevive(PowerUpConstants.Undo, -UndoSteps, undoCount, state);
        analytics.LogReceivePowerUpFromRevive(PowerUpConstants.Shuffle, ShuffleSteps, shuffleCount + ShuffleSteps, isBoughtWithCoins, state);
        analytics.LogPowerUpUsageFromRevive(PowerUpConstants.Shuffle, -ShuffleSteps, shuffleCount, state);
        game.AddTransactionAnalyticsData("revive_" + (isBoughtWithCoins ? "coins" : "rewarded"), 1);
    }
}
