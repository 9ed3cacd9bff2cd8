/*
 * Sets the contract between an event kind's screens and handlers and its analytics. Screens report
 * what was shown or tapped, while the lifetime and game handlers subscribe some of these methods
 * directly to events.
 */
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>A kind's analytics: its screens, its lifetime, its rewards and coins.</summary>
public interface ILiveOpsEventAnalytics
{
    string IntroScreenName { get; }

    string ConfirmationScreenName { get; }

    string ProgressionScreenName { get; }

    void LogIntroScreenShown(string sourceScreenName);

    void LogIntroScreenInteraction(string argumentValue);

    void LogProgressionScreenInfoInteraction();

    void LogProgressionScreenShown();

    void LogProgressionScreenInteraction(bool playButtonWasPressed);

    void LogConfirmationScreenShown();

    void LogConfirmationScreenInteraction(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevelVisuals, bool isBoughtWithCoins);

    void LogCurrencyTransaction(string screenName, int coinsAmount, int levelNumber, string? gameType, int currencyBalance);

    void LogRewardResultItem(ItemData itemData, int levelNumber, string? gameType, string? gameTypeFlow, string screenName, int itemCount);

    /// <summary>
    /// Subscribed as it stands to the manager's StateChanged, so its signature must keep matching
    /// that event.
    /// </summary>
    void LogEventStateChanged(LiveOpsEventState newState);

    void LogObjectiveProgress();

    void UpdateGameStartedAnalytics();

    /// <summary>
    /// Subscribed directly to AppEvents.GameFinishedCompletely, which supplies the victory flag; a
    /// changed parameter breaks the subscription.
    /// </summary>
    void UpdateGameFinishedCompletelyAnalytics(bool isVictory);
}
