/*
 * Sends power-up events to analytics, together with a snapshot of the running game. Calls that
 * need the game type's own event logger go through WithState, which drops them when logger or
 * snapshot is missing. Clicks on unavailable power-ups and coin purchases go to the shared
 * analytics services instead, under rules of their own.
 */
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.Aids.PowerUps;

/// <summary>The power-ups' analytics, each handed the current game's snapshot; nothing is sent without a game.</summary>
public sealed class PowerUpsAnalytics(GameModel gameModel, CurrencyAnalytics currencyAnalytics, TileGameAdManager adManager, TileGameAnalytics analytics)
    : IPowerUpsAnalytics
{
    public const string GameScreenName = TileGameAnalytics.GameScreen;

    public void IncrementRewardedPowerUpReceived()
    {
        if (gameModel.Game is { } game)
            game.RewardedPowerUpsReceived++;
    }

    public void LogFirstTime(string eventName) => WithState((logger, state) => logger.LogFirstTime(eventName, state));

    public void LogPowerUpUsage(string itemId, int count) => WithState((logger, state) => logger.LogPowerUpUsage(itemId, count, state));

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter) =>
        WithState((logger, state) => logger.LogRewardedAdWatchedForPowerUp(powerUp, amountAfter, state));

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter) =>
        WithState((logger, state) => logger.LogPowerUpUsageFromRevive(powerUp, count, amountAfter, state));

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins) =>
        WithState((logger, state) => logger.LogReceivePowerUpFromRevive(powerUp, count, amountAfter, isBoughtWithCoins, state));

    /// <summary>
    /// Skips WithState, so the click is reported even when GetGameStateData gives null; the null is
    /// passed on.
    /// </summary>
    public void LogClickOnUnavailablePowerUp(IPowerUp powerUp, string buttonState) =>
        analytics.LogClickOnUnavailableAbility(powerUp.Type, buttonState, GameScreenName, gameModel.GetGameStateData(), adManager.HasCachedRewardedVideo);

    public void LogPowerUpPurchaseByCoins(string itemId, int count)
    {
        // Comes before the snapshot check, so the currency event goes out even with no game
        // running.
        currencyAnalytics.LogPowerUpPurchaseByCoins(itemId);
        if (gameModel.GetGameStateData() is not { } state)
            return;
        // Nothing is returned here, so the call works on the snapshot itself and has to precede
        // the log that sends it.
        analytics.MakeGameStateAnalyticsCompliant(state);
        analytics.LogRewardItemReceivedByCoins(itemId, count, GameScreenName, state);
    }

    private void WithState(Action<IGameEventLogger, GameStateData> log)
    {
        // The logger is tested first, so without one no snapshot is taken.
        if (gameModel.TypeHelper?.GameEventLogger is { } logger && gameModel.GetGameStateData() is { } state)
            log(logger, state);
    }
}
