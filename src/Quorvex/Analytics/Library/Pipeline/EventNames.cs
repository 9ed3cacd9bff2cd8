/*
 * Fixes the text under which events are counted, matched to milestones and recognised by
 * decorators. The comparisons are exact, so changing a value here also changes what those places
 * see.
 */
namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>The library's event names, one per event kind.</summary>
public static class EventNames
{
    public const string CurrencyTransactionEvent = "Currency_Transaction";

    /// <summary>
    /// GameRoundIdDecorator compares with its own literal "Game_End", so the two must change
    /// together.
    /// </summary>
    public const string GameEndEvent = "Game_End";

    public const string GameResumeEvent = "Game_Resume";

    /// <summary>
    /// Also repeated as a literal in GameRoundIdDecorator, where it opens a new round id.
    /// </summary>
    public const string GameStartEvent = "Game_Start";

    public const string GameSuspendEvent = "Game_Suspend";

    public const string LevelProgressionEvent = "Level_Progression";

    public const string PlayerProgressionEvent = "Player_Progression";

    public const string PowerupTransactionEvent = "Powerup_Transaction";

    public const string RewardReceivedEvent = "Reward_Received";

    public const string ScreenInteractionEvent = "Screen_Interaction";

    public const string ScreenShownEvent = "Screen_Shown";

    public const string TemporaryItemTransactionEvent = "Temporary_Item_Transaction";

    public const string UserFunnelEvent = "User_Funnel";

    public const string NoticeHandledEvent = "Notice_Handled";

    /// <summary>
    /// Same text as the category EventCategories.Ccrtcumulative, though names and categories are
    /// looked up separately.
    /// </summary>
    public const string CumulativeRevenueThresholdEvent = "ccrtcumulative";

    public const string RevenueThresholdEvent = "CustomClientRevenueThresholdReached";

    /// <summary>
    /// Listed in Analytics.SendMilestonesOnly, so SendEvent does not deliver it under this name.
    /// </summary>
    public const string AdImpression = "Ad_Impression";

    /// <summary>
    /// Unlike the plain impression, this and the rewarded name are delivered and also have
    /// milestones.
    /// </summary>
    public const string AdImpressionInterstitial = "Ad_Impression_Interstitial";

    public const string AdImpressionRewarded = "Ad_Impression_Rewarded";

    /// <summary>
    /// The telemetry names share the prefix "Telemetry_".
    /// </summary>
    public const string BatteryConsumptionEvent = "Telemetry_Battery_Consumption";

    public const string DataDownloadFrequencyEvent = "Telemetry_Data_Download_Frequency";

    public const string DataDownloadVolumeEvent = "Telemetry_Data_Download_Volume";

    public const string FirstLoadTimeEvent = "Telemetry_First_Load_Time";

    public const string FPSAverageEvent = "Telemetry_FPS_Average";

    public const string FPSStabilityEvent = "Telemetry_FPS_Stability";

    public const string GameResumeTimeEvent = "Telemetry_Game_Resume_Time";

    public const string InstallDownloadSizeEvent = "Telemetry_Install_Download_Size";

    public const string InstallStorageSizeEvent = "Telemetry_Install_Storage_Size";

    public const string RuntimeMemoryUseEvent = "Telemetry_Runtime_Memory_Use";

    public const string SubsequentLoadTimeEvent = "Telemetry_Subsequent_Load_Time";

    /// <summary>
    /// Written without an underscore between the last two words, unlike
    /// "Telemetry_Battery_Consumption"; keep it exact.
    /// </summary>
    public const string ThermalStateEvent = "Telemetry_ThermalState";
}
