/*
 * Holds the screen name strings that are reported, kept apart from the member names so that code
 * can be renamed without changing the reported data. They are compile-time constants, so an
 * assembly that uses one holds its own copy and must be rebuilt after a change.
 */
namespace Quorvex.Analytics.Hub;

/// <summary>Screen names the events carry.</summary>
public static class ScreenNames
{
    public const string Game = "Game_Screen";

    public const string AppStart = "App_Start";

    public const string Splash = "Splash_Screen";

    public const string GameStart = "Game_Start";

    /// <summary>
    /// The value lacks the "Screen" of the member name; "Game_End_Options" is a separate screen.
    /// </summary>
    public const string GameEndScreen = "Game_End";

    public const string DailyChallengeCalendar = "Daily_Challenge_Calendar";

    public const string Notification = "Notification";

    public const string Settings = "Settings";

    public const string Tutorial = "Tutorial";

    public const string TutorialPowerUp = "Tutorial_Power_Up";

    /// <summary>
    /// Reported as "Statistics", not by the shorter member name.
    /// </summary>
    public const string Stats = "Statistics";

    public const string DailyChallengeTasks = "Daily_Challenge_Tasks";

    public const string Lobby = "Lobby";

    public const string GameInsights = "Game_Insights";

    /// <summary>
    /// Reported as a menu, although the member says popup.
    /// </summary>
    public const string LanguagePopup = "Language_Menu";

    public const string DailyChallengeTutorial = "Daily_Challenge_Tutorial";

    public const string IAPStore = "IAP_Store";

    /// <summary>
    /// Reported simply as "Map".
    /// </summary>
    public const string ProgressionEventMap = "Map";

    public const string AwardCollection = "Award_Collection";

    public const string GameReset = "Game_Reset";

    public const string GameEndOptions = "Game_End_Options";

    public const string DailyBonus = "Daily_Bonus";

    public const string ChooseLevel = "Choose_Level";

    public const string NotEnoughVC = "Not_Enough_VC";

    public const string UnlockPopup = "Unlock_Popup";

    public const string DailyChallenge = "Daily_Challenge";

    public const string Tasks = "Tasks";

    public const string Customisation = "Customisation";

    public const string GDPR = "GDPR";

    public const string IDFA = "IDFA";

    public const string AllowNotifications = "Allow_Notifications";

    public const string RateUs = "Rate_Us";
}
