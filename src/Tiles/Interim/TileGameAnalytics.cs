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
    private const string ClassicGameType = "Classic";
    private const string ClassicLevelType = "classic";

    /// <summary>The saga's own type names are the events' defaults and are left out.</summary>
    public void MakeGameStateAnalyticsCompliant(GameStateData state)
    {
        if (state.GameType == ClassicGameType)
            state.GameType = string.Empty;
        if (state.LevelType == ClassicLevelType)
            state.LevelType = null;
    }

    public void LogScreenShown(string screenName, string? argumentType = null, string? argumentValue = null, string? sourceScreen = null,
        IDictionary<string, object?>? payload = null)
    { }

    /// <summary>A choice on a result screen: "Game_End_Win_Options" after a victory, "Game_End_Lose_Options" otherwise.</summary>
    public void LogResultScreenInteraction(string argument, int levelNumber, GameCompletionResult result, string? gameTypeFlow, bool isHardLevel) { }

    public void LogScreenInteraction(string screenName, string? argument = null) { }

    /// <summary>The game type and sub-game that later events carry.</summary>
    public void SetGameType(string? gameType, string? subGame) { }

    public void LogSettingsChangedBool(string settingType, bool newValue, bool oldValue) { }

    public void LogSettingsChanged(string settingType, string newValue, string? oldValue, string screenName) { }

    public void LogLanguageButtonInteraction() { }

    public void LogAppStart(string? apiLeft, bool isFirstAppStart, string screenName) { }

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

    public void LogMapInteraction(bool isScrollUp) => LogScreenInteraction("Map", "screen_element", isScrollUp ? "up" : "down");

    public void LogChestTapTooltip(string screenName) => LogScreenInteraction(screenName, "screen_element", "chest");

    public void LogScreenInteraction(string screenName, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload = null) { }

    public void LogCurrencyTransaction(string? screenName, int coinsAmount, string transactionType, int levelNumber, string? gameType, int currencyBalance,
        string? itemType = null, string? userRewardId = null, IDictionary<string, object?>? payload = null)
    { }

    public void LogRewardItemReceivedByAppUpdate(string itemId, int amount, int balance, int levelNumber, string? gameType, string? screenName) { }

    public void LogReceivePowerUpFromChest(string itemId, int amount, int levelNumber, int balance, string? screenName, string? gameType, string? gameTypeFlow, bool isHardLevel) { }

    public void LogRewardItemReceivedDailyChallenge(string itemId, int amount, int segment, int balance) { }

    public void LogRewardReceivedFromWelcomeBackPopup(string itemId, int amount, int balance, int levelNumber, string? gameType) { }

    public void LogChestAnimationShown(int levelNumber, int chapterId, object rewardResult, string? screenName, bool isDailyChallenge) { }

    public void LogPowerUpManuallyReceived(string itemId, int amount, int amountAfter, bool isRandomLevel, bool isHardLevel, string userRewardId, int levelNumber,
        string? gameType, string? screenName, bool isTutorialActive)
    { }
}
