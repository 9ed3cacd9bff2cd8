/*
 * Names the game-specific events as compile-time constants, separate from the AnalyticEvents names
 * the hub class uses for screens. The constants are copied into each assembly that uses them, so
 * after changing a text the dependent assemblies must be rebuilt to send it.
 */
namespace Tiles.Analytics;

/// <summary>The game's own event names.</summary>
public static class TileGameAnalyticsEvents
{
    public const string AppStart = "App_Start";
    public const string ChapterComplete = "Chapter_Complete";
    /// <summary>
    /// Identifier and text are not always the same word, so search for both when tracing an event.
    /// </summary>
    public const string GameMiddle = "Game_Mid";
    /// <summary>
    /// The four power-up names leave "PowerUp" out of their text.
    /// </summary>
    public const string FirstPowerUpUndo = "First_Undo";
    public const string FirstPowerUpMagicMatch = "First_MagicMatch";
    public const string FirstPowerUpShuffle = "First_Shuffle";
    public const string FirstPowerUpExtraHandSlot = "First_ExtraHandSlot";
    public const string FirstTap = "First_Tap";
    public const string FirstMatch = "First_Match";
    public const string SagaMapShown = "Map_Shown";
    public const string ChestAnimationShown = "Chest_Animation_Shown";
    public const string GameEvent = "Game_Event";
    public const string EventStart = "Event_Start";
    public const string EventEnd = "Event_End";
    public const string EventComplete = "Event_Complete";
    public const string EventProgress = "Event_Progress";
    public const string ObjectiveStart = "Objective_Start";
    public const string ObjectiveProgress = "Objective_Progress";
    public const string ObjectiveEnd = "Objective_End";
    public const string ObjectiveComplete = "Objective_Complete";
    public const string NotificationScheduled = "PushNotification_Scheduled";
    public const string UserFunnel = "User_Funnel";
    /// <summary>
    /// The text capitalises the L, the identifier does not.
    /// </summary>
    public const string DeeplinkOpened = "DeepLink_Opened";
    public const string TestAssignment = "Test_Assignment";
    public const string SettingsChange = "Settings_Change";
    public const string GameCenter = "Game_Center";
}
