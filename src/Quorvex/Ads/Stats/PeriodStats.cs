using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>
/// The counters that a day and a session both keep, under the same stored names. Each file keeps its members in its
/// own order, the shared ones among the others, so every member carries its place: the day's members sit between the
/// impressions (10s) and the revenues (50s), the session's around them.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class PeriodStats
{
    [JsonProperty("interstitial_impression_count", Order = 10)]
    public int InterstitialImpressionCount;

    [JsonProperty("rewarded_video_impression_count", Order = 11)]
    public int RewardedVideoImpressionCount;

    [JsonProperty("banner_impression_count", Order = 12)]
    public int BannerImpressionCount;

    /// <summary>One per closed interstitial: its impression revenue × 1000.</summary>
    [JsonProperty("interstitial_revenues", Order = 50)]
    public List<double> InterstitialRevenues = [];

    [JsonProperty("rewarded_video_revenues", Order = 51)]
    public List<double> RewardedVideoRevenues = [];
}
