/*
 * Reports coins spent as currency transactions through TileGameAnalytics. The power-up, booster
 * and revive methods only choose ids and a screen, then meet in LogItemPurchasedByCoins, which
 * looks up the coin price in the economy config and sends it negated. Extra time takes its price
 * from the caller instead. Both routes read the current game state and send nothing when there is
 * none.
 */
using Tiles.App.Config.Sections;
using Tiles.Core.Game;

namespace Tiles.Analytics.Currency;

/// <summary>Coins spent in and around a level: on power-ups, boosters, revives and more time.</summary>
public sealed class CurrencyAnalytics(GameModel gameModel, EconomyConfig economyConfig, TileGameAnalytics analytics)
{
    public const string TransactionTypePowerup = "powerup";
    public const string TransactionTypeRevive = "revive";
    public const string TransactionTypeBooster = "booster";
    public const string TransactionTypeReviveTimer = "revive_timer";
    public const string ReviveItemType = "powerup_revive";
    public const string MoreTimeType = "more_time";

    private const string ItemRevive = "item_revive";
    private const string GameEndScreen = "Game_End";

    public void LogPowerUpPurchaseByCoins(string itemId) =>
        LogItemPurchasedByCoins(itemId, TileGameAnalytics.GameScreen, TransactionTypePowerup, itemId);

    public void LogBoosterPurchaseByCoins(string itemId, string screenName) =>
        LogItemPurchasedByCoins(itemId, screenName, TransactionTypeBooster, itemId);

    /// <summary>
    /// The price is looked up under "item_revive", while the event names the item "powerup_revive",
    /// so the two ids can't be swapped.
    /// </summary>
    public void LogRevivePurchasedByCoins() =>
        LogItemPurchasedByCoins(ItemRevive, GameEndScreen, TransactionTypeRevive, ReviveItemType);

    public void LogItemPurchasedByCoins(string itemId, string screenName, string transactionType, string itemName)
    {
        // An item without prices, or without a "coins" price, counts as 0, and the event still
        // goes out with that amount.
        var price = economyConfig.PricesConfig.GetPricesForItemType(itemId)?.GetValueOrDefault("coins") ?? 0;
        if (gameModel.GetGameStateData() is not { } state)
            return;
        analytics.MakeGameStateAnalyticsCompliant(state);
        analytics.LogCurrencyTransaction(screenName, -price, transactionType, state, itemName);
    }

    /// <summary>Extra time is sent with the price as it stands, positive, unlike the other coin spends.</summary>
    public void LogReviveForTimePurchasedByCoins(int price)
    {
        if (gameModel.GetGameStateData() is not { } state)
            return;
        analytics.MakeGameStateAnalyticsCompliant(state);
        var payload = new Dictionary<string, object?>
        {
            ["revive_ordinal"] = state.GameStartData.ConsecutiveRevives.ToString(CultureInfo.InvariantCulture),
        };
        analytics.LogCurrencyTransaction(GameEndScreen, price, TransactionTypeReviveTimer, state.LevelNumber, state.GameType, state.CurrencyBalance, MoreTimeType, null, payload);
    }
}
