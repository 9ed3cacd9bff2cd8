/*
 * Holds the fixed texts that the logging methods and their callers put into events. They are
 * compile-time constants, so other assemblies copy the values when built, and a changed text
 * reaches them only after a rebuild. Some texts occur twice in different roles, so a constant
 * should be chosen by its role and not by its value.
 */
namespace Tiles.Analytics;

/// <summary>
/// The words callers hand to the events: screen names, sources, argument values and button states. Dashboards
/// group by these exact texts, so every caller takes them from here.
/// </summary>
public sealed partial class TileGameAnalytics
{
    /// <summary>
    /// This name and the next come from the navigation names, so a rename there also changes the
    /// logged text; LogResultScreenInteraction chooses between the two by the result.
    /// </summary>
    public const string GameEndWinOptionsScreen = UI.Navigation.TileGameScreenNames.GameEndWinOptions;
    public const string GameEndLoseOptionsScreen = UI.Navigation.TileGameScreenNames.GameEndLoseOptions;
    public const string GameEndLoseScreen = "Game_End_Lose";
    public const string GameEndWinScreen = "Game_End_Win";
    public const string GameAbandonScreen = "Game_Abandon";
    public const string UserOfflineScreen = "User_Offline";
    public const string PurchaseFailedScreen = "Purchase_Failed";
    public const string ConnectionFailedScreen = "Connection_Failed";

    public const string IapStoreScreen = "IAP_Store";
    public const string MapScreen = "Map";
    /// <summary>
    /// Also used as the source of tutorial steps that were not launched from settings, so a change
    /// affects payloads as well as screen names.
    /// </summary>
    public const string GameScreen = "Game_Screen";
    public const string PreGameBoosterSelectScreen = "Pre_Game_Booster_Select";
    public const string PreGameBoosterPurchaseScreen = "Pre_Game_Booster_Purchase";
    public const string SettingsScreen = "Settings";

    /// <summary>
    /// The argument values differ from screen names even where the words match: "map" is a choice,
    /// "Map" is a screen.
    /// </summary>
    public const string MapArgument = "map";
    public const string ReplayArgument = "replay";
    public const string StoreArgument = "store";
    public const string CloseArgument = "close";
    public const string StayArgument = "stay";
    public const string PlayNowArgument = "play_now";
    public const string WatchAdArgument = "watch_ad";
    public const string ReviveWithCoinsArgument = "revive_with_coins";
    public const string ReviveWithAdsArgument = "revive_with_ads";
    public const string PowerUpUndoStoreArgument = "powerup_undo_store";
    public const string PowerUpShuffleStoreArgument = "powerup_shuffle_store";
    public const string PowerUpMagicMatchStoreArgument = "powerup_magicmatch_store";
    public const string PowerUpReviveStoreArgument = "powerup_revive_store";

    /// <summary>
    /// Suited to the state parameter of LogPowerUpButtonStateChanged, which logs it beside
    /// "button_state_" and the power-up's name.
    /// </summary>
    public const string AvailableCoinsButtonState = "available_coins";
    public const string AvailableAdButtonState = "available_ad";
    public const string LoadingButtonState = "loading";
    public const string NoConnectionButtonState = "wifi";
    public const string LockedBoosterButtonState = "locked_booster";
    public const string LockedPowerUpButtonState = "locked_powerup";
    public const string LockedInDailyChallengeButtonState = "locked_in_dc";

    public const string SettingsReplaySelectionSource = "settings_replay_selection";
    public const string SettingsMapSelectionSource = "settings_map_selection";

    /// <summary>
    /// The same text as the constant below but a different role: this one names a payload key, the
    /// other is an item type value.
    /// </summary>
    public const string PayloadKeyCurrencyCoins = "HC";
    public const string PayloadValueItemTypeCurrency = "HC";
    public const string PayloadValueItemTypeBundle = "bundle";
    /// <summary>
    /// Not limited to the shop: a power-up received at a revive also gets this type when it was
    /// bought with coins, and "ad" when it was not.
    /// </summary>
    public const string PayloadValuePurchase = "purchase";
    public const string PayloadValueAd = "ad";
    public const string PayloadValueManualReward = "manual_reward";

    public const string SettingTypeSound = "sound";
    public const string SettingTypeMusic = "music";
    /// <summary>
    /// Doubles as the tapped element in LogLanguageButtonPressed, so changing it alters that
    /// interaction event too.
    /// </summary>
    public const string SettingTypeLanguage = "language";
    public const string SettingTypeHaptic = "haptic";

    public const string PopupTypePreEmptive = "pre_emptive";
    public const string PopupTypeNative = "native";
    /// <summary>
    /// LogMapInteraction sends one of these two as the argument value, chosen by its isScrollUp
    /// flag.
    /// </summary>
    public const string ScrollUpKey = "up";
    public const string ScrollDownKey = "down";
    /// <summary>
    /// Sent as the theming field of event, objective and progress payloads alike; a model that is
    /// missing or not themed gives the second value.
    /// </summary>
    public const string Themed = "themed";
    public const string Unthemed = "unthemed";
    /// <summary>
    /// In LogPopupInteraction this is the argument type for both answers, so a refusal is logged as
    /// type "accept" with value "decline".
    /// </summary>
    public const string Accept = "accept";
    public const string Decline = "decline";
    public const string PayloadKeyShopView = "view";
    public const string PayloadValueShopCollapsedView = "collapsed_view";
    public const string PayloadValueShopExpandedView = "expanded_view";

    public const string FaqArgument = "FAQ";
    public const string SupportArgument = "support";
    public const string SupportSendArgument = "support_send";
    public const string SupportScreen = "Zendesk";
}
