/*
 * Holds a session's counters as public fields for Json.NET, with no logic of its own.
 * Serialization is opt-in, so a field added here or in PeriodStats is left out of the JSON unless
 * it carries JsonProperty. The Order values weave these fields around the inherited ones: 0–1 come
 * before the impressions at 10–12, 30–41 sit between those and the revenue lists at 50–51, and
 * 60–65 close the object.
 */
using Newtonsoft.Json;

namespace Quorvex.Ads.Stats;

/// <summary>The counters of the session, kept in "AdStats/Session.json" across restarts until the next session starts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SessionStats : PeriodStats
{
    /// <summary>
    /// The explicit 0 matters: Json.NET gives a member without an Order the value -1, which would
    /// be written ahead of this one.
    /// </summary>
    [JsonProperty("interstitial_opportunity_count", Order = 0)]
    public int InterstitialOpportunityCount;

    [JsonProperty("rewarded_video_opportunity_count", Order = 1)]
    public int RewardedVideoOpportunityCount;

    [JsonProperty("session_resume_fresh_count", Order = 30)]
    public int SessionResumeFreshCount;

    [JsonProperty("session_resume_background_count", Order = 31)]
    public int SessionResumeBackgroundCount;

    /// <summary>Unix milliseconds; 0 until the first.</summary>
    [JsonProperty("last_interstitial_finished_timestamp", Order = 32)]
    public long LastInterstitialFinishedTimestamp;

    /// <summary>
    /// A long, like the interstitial one, since Unix milliseconds outgrow an int (2,147,483,647)
    /// within 25 days of 1970.
    /// </summary>
    [JsonProperty("last_rewarded_video_finished_timestamp", Order = 33)]
    public long LastRewardedVideoFinishedTimestamp;

    [JsonProperty("last_interstitial_length", Order = 34)]
    public float LastInterstitialLength;

    [JsonProperty("last_rewarded_video_length", Order = 35)]
    public float LastRewardedVideoLength;

    [JsonProperty("total_interstitial_length", Order = 36)]
    public float TotalInterstitialLength;

    [JsonProperty("total_rewarded_video_length", Order = 37)]
    public float TotalRewardedVideoLength;

    [JsonProperty("interstitial_click_count", Order = 38)]
    public int InterstitialClickCount;

    [JsonProperty("rewarded_video_click_count", Order = 39)]
    public int RewardedVideoClickCount;

    [JsonProperty("interstitial_close_count", Order = 40)]
    public int InterstitialCloseCount;

    [JsonProperty("rewarded_video_close_count", Order = 41)]
    public int RewardedVideoCloseCount;

    /// <summary>
    /// Order 60 places the game totals after the inherited revenue lists, which end at 51.
    /// </summary>
    [JsonProperty("total_game_length", Order = 60)]
    public float TotalGameLength;

    [JsonProperty("game_end_win_count", Order = 61)]
    public int GameEndWinCount;

    [JsonProperty("game_end_lose_count", Order = 62)]
    public int GameEndLoseCount;

    [JsonProperty("game_end_other_count", Order = 63)]
    public int GameEndOtherCount;

    [JsonProperty("game_end_win_streak_count", Order = 64)]
    public int GameEndWinStreakCount;

    [JsonProperty("game_end_lose_streak_count", Order = 65)]
    public int GameEndLoseStreakCount;
}
