/*
 * Names the stored values that carry AppsFlyerManager's attribution, revenue progress and one-time
 * flags from run to run; a changed string loses what is already saved under it.
 */
namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>Stored settings of the AppsFlyer manager.</summary>
public static class AppsFlyerKeys
{
    public const string MediaSource = "QVX_AppsFlyer_MediaSource";
    public const string Campaign = "QVX_AppsFlyer_Campaign";
    public const string RawAttributionData = "QVX_AppsFlyer_RawAttributionData";
    public const string ConversionEventSent = "QVX_AppsFlyer_ConversionEventSent";
    /// <summary>
    /// Holds the part of the ad revenue below 0.00001 that has not been sent yet.
    /// </summary>
    public const string RevenueReminder = "QVX_AppsFlyer_RevenueReminder";
    public const string CumulativeRevenue = "QVX_AppsFlyer_CumulativeRevenue";
    public const string CustomThresholdReached = "QVX_AppsFlyer_CustomClientRevenueThresholdReached";
    public const string ReachedThresholdsCount = "QVX_AppsFlyer_ReachedThresholdsCount";
    public const string SavedRevenueThresholds = "QVX_AppsFlyer_SavedRevenueThresholds";
    public const string CompletedGamesCount = "QVX_AppsFlyer_CompletedGamesCount";
    /// <summary>
    /// Holds revenue per single interstitial; the factor of 1000 is applied only when averaging.
    /// </summary>
    public const string CpmValues = "QVX_AppsFlyer_CpmValues";
    public const string GcProEventLogged = "QVX_AppsFlyer_GcProEventLogged";
    public const string IsFreshUserFireGcProEvent = "QVX_AppsFlyer_IsFreshUserFireGcProEvent";
}
