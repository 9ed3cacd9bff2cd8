/*
 * Carries out a paid timer revive: Revive reports a coin purchase, adds the processor's extra
 * seconds, then has the current game revive and complete. It takes no payment itself.
 */
using Tiles.Aids.Revive;
using Tiles.Analytics.Currency;
using Tiles.Core.Game;
using Tiles.Economy.Coins;

namespace Tiles.Aids.Timer;

/// <summary>The timer revive: adds a share of the level's time and lets play go on.</summary>
public sealed class LevelTimerReviver(IGameModel gameModel, LevelTimerProcessor levelTimerProcessor, CurrencyAnalytics currencyAnalytics, CoinsHelper coinsHelper)
    : IReviver
{
    public string Type => ReviversProvider.LevelTimerRevive;

    public void Revive(string screenName, PaymentSource sourceOfPurchase)
    {
        if (sourceOfPurchase == PaymentSource.Coins && coinsHelper.GetItemPrice(Type) is { } price)
            currencyAnalytics.LogReviveForTimePurchasedByCoins(price);
        levelTimerProcessor.TryAddExtraTime(levelTimerProcessor.GetExtraSeconds());
        // With no current game the extra time has already been requested, and only the game's own
        // two revive steps are skipped.
        if (gameModel.Game is not { } game)
            return;
        game.ReviveGameForTime();
        game.CompleteRevive();
    }
}
