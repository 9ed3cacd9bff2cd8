/*
 * Satisfies the analytics contract for event kinds without analytics, so callers can use it
 * without a null check. The log and update methods have empty bodies and drop their arguments, and
 * the object holds no state, so the calls may come in whatever order.
 */
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>The analytics of a kind that binds none: it logs nothing.</summary>
public sealed class DummyLiveOpsEventAnalytics : ILiveOpsEventAnalytics
{
    public string IntroScreenName => string.Empty;

    public string ConfirmationScreenName => string.Empty;

    public string ProgressionScreenName => string.Empty;

    public void LogIntroScreenShown(string sourceScreenName)
    {
    }

    public void LogIntroScreenInteraction(string argumentValue)
    {
    }

    public void LogProgressionScreenInfoInteraction()
    {
    }

    public void LogProgressionScreenShown()
    {
    }

    public void LogProgressionScreenInteraction(bool playButtonWasPressed)
    {
    }

    public void LogConfirmationScreenShown()
    {
    }

    public void LogConfirmationScreenInteraction(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevelVisuals, bool isBoughtWithCoins)
    {
    }

    public void LogCurrencyTransaction(string screenName, int coinsAmount, int levelNumber, string? gameType, int currencyBalance)
    {
    }

    public void LogRewardResultItem(ItemData itemData, int levelNumber, string? gameType, string? gameTypeFlow, string screenName, int itemCount)
    {
    }

    /// <summary>
    /// Still a valid target for the manager's StateChanged event: EventLifetimeAnalyticsHandler can
    /// subscribe it like a logging implementation, and raising the event then does nothing here.
    /// </summary>
    public void LogEventStateChanged(LiveOpsEventState newState)
    {
    }

    public void LogObjectiveProgress()
    {
    }

    public void UpdateGameStartedAnalytics()
    {
    }

    public void UpdateGameFinishedCompletelyAnalytics(bool isVictory)
    {
    }
}
