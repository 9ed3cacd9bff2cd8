/*
 * Reports changes to the player's items, settings and sign-in as analytics events. The power-up
 * methods differ only in the sign of the amount, the screen and the transaction type; they pass
 * through the LogItemTransaction overload that takes a game snapshot, which unpacks it for the
 * longer overload that builds the event. Boolean settings are turned into text and handed to
 * LogSettingsChanged, while the remaining methods build or request their event directly.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;

namespace Tiles.Analytics;

/// <summary>Item transactions of a level, settings, the language menu, deep links and sign-in.</summary>
public sealed partial class TileGameAnalytics
{
    public const string GameEndOptionsScreen = "Game_End_Options";
    public const string LanguageMenuScreen = "Language_Menu";

    /// <summary>
    /// Using a power-up always spends one, so the amount is fixed at -1 and the balance is the
    /// count after use: going from 3 to 2 logs amount "-1" and balance "2".
    /// </summary>
    public void LogPowerUpUsage(string itemId, int powerUpCountAfterUsage, string screenName, GameStateData state) =>
        LogItemTransaction(itemId, -1, powerUpCountAfterUsage, screenName, "in_game", state, false);

    /// <summary>
    /// The count is passed on with its sign unchanged, so the caller decides whether it reads as
    /// spent, as the -1 of LogPowerUpUsage does.
    /// </summary>
    public void LogPowerUpUsageFromRevive(string itemId, int count, int powerUpCountAfterUsage, GameStateData state) =>
        LogItemTransaction(itemId, count, powerUpCountAfterUsage, GameEndOptionsScreen, "in_game", state, false);

    public void LogReceivePowerUpFromRevive(string itemId, int count, int powerUpCountAfterAdding, bool isBoughtWithCoins, GameStateData state) =>
        LogItemTransaction(itemId, count, powerUpCountAfterAdding, GameEndOptionsScreen, isBoughtWithCoins ? PayloadValuePurchase : PayloadValueAd, state, false);

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int amountReceived, int amountAfter, GameStateData state) =>
        LogItemTransaction(powerUp, amountReceived, amountAfter, GameScreen, PayloadValueAd, state, false);

    /// <summary>
    /// Reads level, flow, difficulty look and game type from the snapshot, which must not be null;
    /// the game type is converted only in the longer overload.
    /// </summary>
    public void LogItemTransaction(string itemId, int count, int powerUpCountAfterAdding, string screenName, string typeValue, GameStateData state,
        bool tutorial) =>
        LogItemTransaction(itemId, count, state.LevelNumber, powerUpCountAfterAdding, screenName, typeValue, state.GameTypeFlow, state.IsHardLevelVisuals,
            state.GameType, tutorial);

    /// <summary>
    /// Here levelNumber comes before powerUpCountAfterAdding, and both are int, so swapped
    /// arguments would compile and silently exchange subtype and balance. Numbers and flags are
    /// sent as text, and subtype holds the level number.
    /// </summary>
    public void LogItemTransaction(string itemId, int count, int levelNumber, int powerUpCountAfterAdding, string screenName, string typeValue,
        string? gameTypeFlow, bool isHardLevelVisuals, string? gameType, bool tutorial) =>
        LogEvent(new Event(AnalyticEvents.ItemTransaction, GetAnalyticsCompatibleGameType(gameType), screenName, "amount", Text(count), Subgame,
            new Dictionary<string, object?>
            {
                ["type"] = typeValue,
                ["subtype"] = Text(levelNumber),
                ["itemtype"] = itemId,
                ["balance"] = Text(powerUpCountAfterAdding),
                ["random_level"] = Text(IsRandomLevel(gameTypeFlow)),
                ["hard_level"] = Text(isHardLevelVisuals),
                ["tutorial"] = Text(tutorial),
            }));

    public void LogSettingsChanged(string settingType, string settingValue, string? originalValue, string screenName) =>
        LogEvent(new Event(TileGameAnalyticsEvents.SettingsChange, null, screenName, settingType, settingValue, Subgame,
            new Dictionary<string, object?> { ["original_value"] = originalValue }));

    /// <summary>
    /// Switching a setting from on to off logs the value "off" with original_value "on"; the screen
    /// is fixed to Settings, so a toggle elsewhere needs LogSettingsChanged.
    /// </summary>
    public void LogSettingsChangedBool(string settingType, bool settingValue, bool originalValue) =>
        LogSettingsChanged(settingType, OnOff(settingValue), OnOff(originalValue), SettingsScreen);

    public void LogLanguageButtonPressed() =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, null, SettingsScreen, "screen_element", SettingTypeLanguage, null, null));

    public void LogLanguagePopupShown() =>
        LogScreenShown(LanguageMenuScreen, new Dictionary<string, object?> { [SourceKey] = SettingsScreen });

    public void LogDeeplinkActivated(string screenName, string deeplinkUrl) =>
        LogEvent(new Event(TileGameAnalyticsEvents.DeeplinkOpened, GameType, screenName, null, null, Subgame,
            new Dictionary<string, object?> { ["details"] = deeplinkUrl }));

    /// <summary>
    /// The flags stay real booleans here, unlike those of an item transaction, which are converted
    /// to text.
    /// </summary>
    public void LogGameCenterAutoLogin(bool gameCenterEnabled, bool gdprConsentStatus, bool logged) =>
        LogEvent(new Event(TileGameAnalyticsEvents.GameCenter, null, null, null, null, null, new Dictionary<string, object?>
        {
            ["game_center_enabled"] = gameCenterEnabled,
            ["gdpr_consent_status"] = gdprConsentStatus,
            ["logged"] = logged,
        }));

    private static string OnOff(bool value) => value ? "on" : "off";
}
