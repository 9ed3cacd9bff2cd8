using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters of one UTC day of the year, kept in "AdStats/Day.json".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DayStats
{
    [JsonProperty("interstitial_impression_count")]
    public int InterstitialImpressionCount;

    [JsonProperty("rewarded_video_impression_count")]
    public int RewardedVideoImpressionCount;

    [JsonProperty("banner_impression_count")]
    public int BannerImpressionCount;

    [JsonProperty("day")]
    public int Day = -1;

    [JsonProperty("session_count")]
    public int SessionCount;

    [JsonProperty("game_start_count")]
    public int GameStartCount;

    /// <summary>One per closed interstitial: its impression revenue × 1000.</summary>
    [JsonProperty("interstitial_revenues")]
    public List<double> InterstitialRevenues = [];

    [JsonProperty("rewarded_video_revenues")]
    public List<double> RewardedVideoRevenues = [];
}
