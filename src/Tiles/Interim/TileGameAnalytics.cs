using Quorvex.Analytics.Hub;
using Tiles.Core.Game;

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

    /// <summary>The game type and sub-game that later events carry.</summary>
    public void SetGameType(string? gameType, string? subGame) { }

    public void LogSettingsChangedBool(string settingType, bool newValue, bool oldValue) { }

    public void LogSettingsChanged(string settingType, string newValue, string? oldValue, string screenName) { }

    public void LogLanguageButtonInteraction() { }

    public void LogAppStart(string? apiLeft, bool isFirstAppStart, string screenName) { }

    public void LogChapterComplete(object chapter) { }

    public void LogGameStart(bool isNewGame, string? screenSource, GameStateData state, Inventory inventory) { }

    public void LogGameMiddle(GameStateData state) { }

    public void LogGameEnd(GameEndReason reason, GameStateData state, Inventory inventory) { }

    public void LogGameWonCount(GameEndReason reason, GameStateData state, bool isLegit) { }

    public void LogFirstTime(string eventName, GameStateData state) { }

    public void LogPowerUpUsage(string itemId, int count, string screenName, GameStateData state) { }

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData state) { }

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData state) { }

    public void LogRevive(string screenName, int levelNumber, string? gameTypeFlow, bool isHardLevel, bool isBoughtWithCoins) { }

    public void LogRevivePurchasedByCoins() { }

    public void LogReviveForTimePurchasedByCoins(int price) { }

    public void LogBoosterPurchaseByCoins(string itemId, string screenName) { }

    public void LogScreenInteraction(string screenName, string screenElement, IDictionary<string, object?>? payload = null) { }

    public void LogApplyBoostersInteraction(int levelId, string boosterType, int countLeft, string? flow, bool isHardLevel, string? gameType, string screenName,
        bool isFree)
    { }

    public void LogClickOnUnavailableAbility(string abilityType, string buttonState, string screenName, GameStateData? state, bool isRewardedVideoLoaded) { }

    public void LogPurchaseWithCoinsItemTransaction(string itemId, int count, int balance, string screenName, GameStateData? state) { }
}
