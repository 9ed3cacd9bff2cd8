/*
 * Conditions for "GC_pro": finished games needed, how many early interstitials to average, and the
 * lowest average allowed, per thousand impressions.
 */
namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>The first entry of "appsflyer_gc_pro_events".</summary>
public sealed class GcProEventConfig
{
    [Newtonsoft.Json.JsonProperty("games")]
    public int Games { get; set; }

    [Newtonsoft.Json.JsonProperty("interstitial_count")]
    public int InterstitialCount { get; set; }

    [Newtonsoft.Json.JsonProperty("interstitial_avg_cpm")]
    public double InterstitialAvgCpm { get; set; }
}
