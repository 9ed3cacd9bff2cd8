/*
 * Builds the payloads of the coins-for-wins events and sends them through TileGameAnalytics.
 * Screen events carry the source screen, payments the base amount and the multiplier. Numbers go
 * in as invariant-culture strings, so the device's language does not change their format.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.UI.Navigation;

namespace Tiles.Economy.Givers.CoinsForWins;

/// <summary>The events of the coins-for-wins screen and of its payments.</summary>
public class CoinsForWinsAnalytics(TileGameAnalytics tileGameAnalytics)
{
    public const string CoinsForWinsBase = "coins_for_wins_base";
    public const string CoinsForWinsMultiplier = "coins_for_wins_multiplier";
    public const string TimeValue = "time";
    public const string TimeRemaining = "time_remaining";
    public const string AdAvailable = "ad_available";
    public const string Source = "source";

    /// <summary>
    /// Worked out at each read, so it follows the current timer setting; LogScreenInteraction takes
    /// the name from its caller instead.
    /// </summary>
    public string AnalyticsScreenName => TileGameConfig.CoinsForWinsConfig.IsTimerEnabled
        ? TileGameScreenNames.CoinsForWinsScreenTimer
        : TileGameScreenNames.CoinsForWinsScreenDefault;

    public virtual void LogScreenShown(string sourceScreenName, bool isAdReady)
    {
        // Read once, so that the name sent and the choice of payload below cannot disagree.
        var screenName = AnalyticsScreenName;
        var payload = new Dictionary<string, object?> { [Source] = sourceScreenName };
        if (screenName == TileGameScreenNames.CoinsForWinsScreenTimer)
            payload[AdAvailable] = isAdReady ? "Yes" : "No";
        tileGameAnalytics.LogScreenShown(screenName, payload: payload);
    }

    public virtual void LogScreenInteraction(string screenName, string buttonTapped, string sourceScreenName, int? timeValue, int? timeRemaining)
    {
        var payload = new Dictionary<string, object?> { [Source] = sourceScreenName };
        // A null leaves the key out of the payload, while a zero is still sent as "0".
        if (timeValue is { } time)
            payload[TimeValue] = time.ToString(CultureInfo.InvariantCulture);
        if (timeRemaining is { } remaining)
            payload[TimeRemaining] = remaining.ToString(CultureInfo.InvariantCulture);
        tileGameAnalytics.LogScreenInteraction(screenName, "screen_element", buttonTapped, payload);
    }

    public virtual void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, int levelNumber, int currencyBalance, int baseCoinsAmount, int multiplierValue)
    {
        var payload = new Dictionary<string, object?>
        {
            [CoinsForWinsBase] = baseCoinsAmount.ToString(CultureInfo.InvariantCulture),
            [CoinsForWinsMultiplier] = multiplierValue.ToString(CultureInfo.InvariantCulture),
        };
        // The first null stands where other callers pass the last played game type, so these
        // payments carry none.
        tileGameAnalytics.LogCurrencyTransaction(screenName, coinsAmount, transactionType, levelNumber, null, currencyBalance, null, null, payload);
    }
}
