using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters that a day and a session both keep, under the same stored names.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class PeriodStats
{
    [JsonProperty("interstitial_impression_count")]
    public int InterstitialImpressionCount;

    [JsonProperty("rewarded_video_impression_count")]
    public int RewardedVideoImpressionCount;

    [JsonProperty("banner_impression_count")]
    public int BannerImpressionCount;

    /// <summary>One per closed interstitial: its impression revenue × 1000.</summary>
    [JsonProperty("interstitial_revenues")]
    public List<double> InterstitialRevenues = [];

    [JsonProperty("rewarded_video_revenues")]
    public List<double> RewardedVideoRevenues = [];
}
