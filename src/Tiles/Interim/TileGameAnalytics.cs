/*
 * Gives the game one place to report its events while sending none of them. The logging methods
 * and SetGameType have empty bodies, so they read no argument and keep nothing between calls. Only
 * MakeGameStateAnalyticsCompliant does work: it blanks the default type names on a state snapshot.
 * No logging method calls it, so a caller that wants a compliant snapshot must run it first.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;
using Tiles.Economy.Items;

namespace Tiles.Interim;

/// <summary>
/// The game's analytics events until they land: snapshots are made compliant as the events would need, and nothing
/// is sent.
/// </summary>
public sealed class TileGameAnalytics
{
    /// <summary>
    /// The two names differ in case and the comparisons are case-sensitive, so they can't share one
    /// constant: "classic" as a game type would be left as it is.
    /// </summary>
    private const string ClassicGameType = "Classic";
    private const string ClassicLevelType = "classic";

    /// <summary>The saga's own type names are the events' defaults and are left out.</summary>
    public void MakeGameStateAnalyticsCompliant(GameStateData state)
    {
        // The default game type becomes an empty string, not null as the level type does. Other
        // values, null included, pass through, and a second run changes nothing because an empty
        // string no longer matches.
        if (state.GameType == ClassicGameType)
            state.GameType = string.Empty;
        // Checked apart from the game type, so a state with another game type and level type
        // "classic" still loses its level type.
        if (state.LevelType == ClassicLevelType)
            state.LevelType = null;
    }

    public void LogScreenShown(string screenName, string? argumentType = null, string? argumentValue = null, string? sourceScreen = null,
        IDictionary<string, object?>? payload = null)
    { }

    /// <summary>The game type and sub-game that later events carry.</summary>
    public void SetGameType(string? gameType, string? subGame) { }

    /// <summary>
    /// The new value comes before the old one; both are bool, so a swapped call compiles unnoticed.
    /// </summary>
    public void LogSettingsChangedBool(string settingType, bool newValue, bool oldValue) { }

    public void LogSettingsChanged(string settingType, string newValue, string? oldValue, string screenName) { }

    public void LogLanguageButtonInteraction() { }

    public void LogAppStart(string? apiLeft, bool isFirstAppStart, string screenName) { }

    /// <summary>
    /// Typed as object, so the compiler accepts anything here, even a chapter number in place of a
    /// chapter.
    /// </summary>
    public void LogChapterComplete(object chapter) { }

    public void LogGameStart(bool isNewGame, string? screenSource, GameStateData state, IInventory inventory) { }

    public void LogGameMiddle(GameStateData state) { }

    public void LogGameEnd(GameEndReason reason, GameStateData state, IInventory inventory) { }

    public void LogGameWonCount(GameEndReason reason, GameStateData state, bool isLegit) { }

    public void LogFirstTime(string eventName, GameStateData state) { }

    public void LogPowerUpUsage(string itemId, int count, string screenName, GameStateData state) { }

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData state) { }

    public void LogRevive(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevel, bool isBoughtWithCoins) { }

    public void LogApplyBoostersInteraction(int levelId, string boosterType, int countLeft, string? flow, bool isHardLevel, string? gameType, string screenName,
        bool isFree)
    { }

    /// <summary>
    /// The state may be null here, unlike in the game start, middle and end events, so this can be
    /// logged with no game running.
    /// </summary>
    public void LogClickOnUnavailableAbility(string abilityType, string buttonState, string screenName, GameStateData? state, bool isRewardedVideoLoaded) { }

    public void LogPurchaseWithCoinsItemTransaction(string itemId, int count, int balance, string screenName, GameStateData? state) { }

    public void LogScreenInteraction(string screenName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload = null) { }

    public void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, int levelNumber, string? gameType, int currencyBalance,
        string? itemType = null, string? userRewardId = null, IDictionary<string, object?>? payload = null)
    { }

    public void LogRewardItemReceivedByAppUpdate(string itemId, int amount, int balance, int levelNumber, string? gameType, string? screenName) { }

    /// <summary>
    /// Level number comes before balance and screen name before game type, the reverse of
    /// LogRewardItemReceivedByAppUpdate. The types match, so arguments copied from one call to the
    /// other compile with their values swapped.
    /// </summary>
    public void LogReceivePowerUpFromChest(string itemId, int amount, int levelNumber, int balance, string? screenName, string? gameType, string? gameTypeFlow, bool isHardLevel) { }

    /// <summary>
    /// Segment sits between amount and balance, all three ints, so named arguments guard against a
    /// mix-up.
    /// </summary>
    public void LogRewardItemReceivedDailyChallenge(string itemId, int amount, int segment, int balance) { }

    public void LogRewardReceivedFromWelcomeBackPopup(string itemId, int amount, int balance, int levelNumber, string? gameType) { }

    public void LogChestAnimationShown(int levelNumber, int chapterId, object rewardResult, string? screenName, bool isDailyChallenge) { }

    public void LogPowerUpManuallyReceived(string itemId, int amount, int amountAfter, bool isRandomLevel, bool isHardLevel, string userRewardId, int levelNumber,
        string? gameType, string? screenName, bool isTutorialActive)
    { }

    public void LogRewardItemReceivedByCoins(string itemId, int powerUpCountAfterUsage, string screenName, GameStateData state) { }

    public void LogPowerUpInitialInventory(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state, bool isPlayingTutorial) { }

    public void LogPowerUpReminderShown(string powerUp) { }

    public void LogPowerUpUsedAfterReminder(string powerUp) { }

    public void LogPowerUpTutorialStep(string screenName, int stepNumber, GameStateData? state) { }

    public void LogPowerUpCountChangedTutorial(string itemId, int count, int powerUpCountAfterAdding, GameStateData? state) { }

    public void LogFirstTimeTutorialStep(string screenName, int stepNumber, bool launchFromSettings) { }

}
