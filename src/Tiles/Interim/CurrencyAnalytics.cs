namespace Tiles.Interim;

/// <summary>The coin-spend events until analytics lands: nothing is sent.</summary>
public sealed class CurrencyAnalytics
{
    public void LogPowerUpPurchaseByCoins(string itemId) { }
}
