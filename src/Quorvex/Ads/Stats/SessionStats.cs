using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters of the session, kept in "AdStats/Session.json" across restarts until the next session starts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SessionStats : PeriodStats
{
    [JsonProperty("interstitial_opportunity_count")]
    public int InterstitialOpportunityCount;

    [JsonProperty("rewarded_video_opportunity_count")]
    public int RewardedVideoOpportunityCount;

    [JsonProperty("session_resume_fresh_count")]
    public int SessionResumeFreshCount;

    [JsonProperty("session_resume_background_count")]
    public int SessionResumeBackgroundCount;

    /// <summary>Unix milliseconds; 0 until the first.</summary>
    [JsonProperty("last_interstitial_finished_timestamp")]
    public long LastInterstitialFinishedTimestamp;

    [JsonProperty("last_rewarded_video_finished_timestamp")]
    public long LastRewardedVideoFinishedTimestamp;

    [JsonProperty("last_interstitial_length")]
    public float LastInterstitialLength;

    [JsonProperty("last_rewarded_video_length")]
    public float LastRewardedVideoLength;

    [JsonProperty("total_interstitial_length")]
    public float TotalInterstitialLength;

    [JsonProperty("total_rewarded_video_length")]
    public float TotalRewardedVideoLength;

    [JsonProperty("interstitial_click_count")]
    public int InterstitialClickCount;

    [JsonProperty("rewarded_video_click_count")]
    public int RewardedVideoClickCount;

    [JsonProperty("interstitial_close_count")]
    public int InterstitialCloseCount;

    [JsonProperty("rewarded_video_close_count")]
    public int RewardedVideoCloseCount;

    [JsonProperty("total_game_length")]
    public float TotalGameLength;

    [JsonProperty("game_end_win_count")]
    public int GameEndWinCount;

    [JsonProperty("game_end_lose_count")]
    public int GameEndLoseCount;

    [JsonProperty("game_end_other_count")]
    public int GameEndOtherCount;

    [JsonProperty("game_end_win_streak_count")]
    public int GameEndWinStreakCount;

    [JsonProperty("game_end_lose_streak_count")]
    public int GameEndLoseStreakCount;
}
