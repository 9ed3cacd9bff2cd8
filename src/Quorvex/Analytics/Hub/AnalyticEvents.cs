/*
 * Holds the event names that travel to the trackers as an event's Name, so that call sites share
 * one spelling. The Analytics class uses three of them itself, for game start, game end and shown
 * screens; the Mask constants are format strings that a caller fills before logging. As constants
 * they are compiled into the code that uses them, so after a changed value other assemblies need a
 * rebuild. BoolToString turns a flag into event text.
 */
namespace Quorvex.Analytics.Hub;

/// <summary>Names of the platform's events; the masks take a number.</summary>
public static class AnalyticEvents
{
    public const string AppUpdate = "App_Update";

    public const string AppStartTime = "App_Start_Time";

    public const string AppStartTimeFirst = "App_Start_Time_First";

    public const string AppFirstOpen = "App_First_Open";

    public const string AppReset = "App_Reset";

    public const string SessionStart = "Session_Start";

    public const string SessionEnd = "Session_End";

    public const string SessionResume = "Session_Resume";

    public const string AdManagerInitialized = "Ad_Manager_Initialized";

    /// <summary>
    /// The text has no underscores, unlike its neighbours, and must be matched exactly as it
    /// stands.
    /// </summary>
    public const string RemoteConfigFetched = "RemoteConfigFetched";

    /// <summary>
    /// Both LogScreenShown overloads of Analytics send this name; the one taking an Event puts it
    /// in place of the name that event carried.
    /// </summary>
    public const string ScreenShown = "Screen_Shown";

    public const string ScreenInteraction = "Screen_Interaction";

    public const string CurrencyTransaction = "Currency_Transaction";

    public const string CurrencyBalance = "Currency_Balance";

    public const string ItemTransaction = "Item_Transaction";

    public const string NewGameStartAll = "NewGameStart_All";

    public const string TutorialStart = "Tutorial_Start";

    /// <summary>
    /// Analytics.LogGameStart sends this with the start type as the argument value, under
    /// game_start_type.
    /// </summary>
    public const string GameStart = "Game_Start";

    public const string GamePause = "Game_Pause";

    public const string GameRestart = "Game_Restart";

    public const string GameResume = "Game_Resume";

    /// <summary>
    /// Fill with string.Format before logging: 10 gives GameCount_Over10. Unfilled, the name would
    /// go out with a literal {0}.
    /// </summary>
    public const string GameCountOverMask = "GameCount_Over{0}";

    public const string GameLost = "Game_Lost";

    /// <summary>
    /// The text is Game_End, not the constant's name, so look for that in logged data.
    /// Analytics.LogGameEnd sends it with the reason as its argument.
    /// </summary>
    public const string GameEnded = "Game_End";

    /// <summary>
    /// Filled with 5 this gives GameWon_5, a separate name from the fixed GameWon_All.
    /// </summary>
    public const string GameWonMask = "GameWon_{0}";

    public const string GameWonAll = "GameWon_All";

    /// <summary>
    /// The text begins with GameComplete, so 5 gives GameComplete_5 and cannot collide with a name
    /// made from GameWonMask.
    /// </summary>
    public const string GameWonCountMask = "GameComplete_{0}";

    public const string SettingsOpen = "Settings_Open";

    public const string SettingsStats = "Settings_Stats";

    public const string SettingsMusicOn = "Settings_MusicOn";

    public const string SettingsMusicOff = "Settings_MusicOff";

    public const string SettingsSoundOn = "Settings_SoundOn";

    public const string SettingsSoundOff = "Settings_SoundOff";

    public const string SettingsChange = "Settings_Change";

    public const string SettingsClose = "Settings_Close";

    public const string StoreOpen = "Store_Open";

    public const string StoreProductPurchaseStarted = "Store_Product_Purchase_Started";

    public const string StoreProductPurchaseSuccess = "Store_Product_Purchase_Success";

    public const string StoreProductPurchaseFailure = "Store_Product_Purchase_Failure";

    public const string HintClick = "Hint_Click";

    public const string GDPRConsent = "GDPR_Consent";

    public const string GDPRView = "GDPR_View";

    public const string RateUsShow = "RateUs_Show";

    public const string RateUsYes = "RateUs_Yes";

    public const string RateUsNo = "RateUs_No";

    public const string RateUsClose = "RateUs_Close";

    public const string InviteMail = "Invite_Mail";

    public const string InviteMessage = "Invite_Message";

    public const string InviteFacebookShare = "Invite_Facebook_Share";

    public const string InviteFacebookMessenger = "Invite_Facebook_Messenger";

    public const string InvitePasteboard = "Invite_Pasteboard";

    public const string InviteWhatsApp = "Invite_WhatsApp";

    public const string InviteOther = "Invite_Other";

    public const string PushNotificationPermissionAuthorized = "PushNotification_Permission_Authorized";

    public const string PushNotificationPermissionDenied = "PushNotification_Permission_Denied";

    public const string PushNotificationOpened = "PushNotification_Opened";

    public const string PushNotificationReceived = "PushNotification_Received";

    /// <summary>
    /// LAT is also the ending of AdTrackingOn's text, NOT_LAT, so compare whole names; a substring
    /// test would take one for the other.
    /// </summary>
    public const string AdTrackingOff = "LAT";

    public const string AdTrackingOn = "NOT_LAT";

    public const string ATTFlowAppStart = "ATT_Flow_AppStart";

    public const string ATTFlowTriggered = "ATT_Flow_Triggered";

    public const string IAPInitSuccess = "IAP_Init_Success";

    public const string IAPInitFailed = "IAP_Init_Failed";

    public const string IAPMakePurchase = "IAP_Make_Purchase";

    public const string IAPProcessPurchase = "IAP_Process_Purchase";

    public const string IAPPurchaseFailed = "IAP_Purchase_Failed";

    public const string SigninStarted = "Signin_Started";

    public const string SigninSuccess = "Signin_Success";

    public const string SigninFailure = "Signin_Failure";

    public const string SignoutStarted = "Signout_Started";

    public const string SignoutSuccess = "Signout_Success";

    public const string SignoutFailure = "Signout_Failure";

    /// <summary>
    /// This name and the two after it differ only by the words Install and Init, so check which
    /// call is meant before reusing one.
    /// </summary>
    public const string InstallCallCompleted = "Install_Call_Completed";

    public const string InstallInitCallCompleted = "Install_Init_Call_Completed";

    public const string InitCallCompleted = "Init_Call_Completed";

    public const string GSRequestCompleted = "GS_Request_Completed";

    /// <summary>
    /// The text uses the prefix AF, so a search of logged names for AppsFlyer does not find it.
    /// </summary>
    public const string AppsFlyerConversionData = "AF_Conversion_Data";

    public const string UserIds = "User_IDs";

    /// <summary>
    /// Gives On or Off, where bool.ToString would give True or False.
    /// </summary>
    public static string BoolToString(bool value) => value ? "On" : "Off";
}
