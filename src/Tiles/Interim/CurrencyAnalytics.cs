namespace Tiles.Interim;

/// <summary>The coin-spend events until analytics lands: nothing is sent.</summary>
public sealed class CurrencyAnalytics
{
    public void LogPowerUpPurchaseByCoins(string itemId) { }

    public void LogBoosterPurchaseByCoins(string itemId, string screenName) { }

    public void LogRevivePurchasedByCoins() { }

    public void LogReviveForTimePurchasedByCoins(int price) { }
}
