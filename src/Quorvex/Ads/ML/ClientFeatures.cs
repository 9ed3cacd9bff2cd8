/*
 * Fills a caller's dictionary with the inputs of a learned ad decision, taken from app info,
 * session and day statistics, the clock, the ad unit and custom counters. Write does it in one
 * pass, and the small helpers below turn timestamps and revenue lists into single values. Null
 * marks a value that does not exist yet, which keeps it apart from a real zero. Keys are set by
 * assignment, so a later write to a key replaces the earlier one.
 */
using Engine.Hosting;
using Engine.Loop;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.ML;

/// <summary>The full list of features the client computes for every learned check, in their order.</summary>
internal static class ClientFeatures
{
    public static void Write(Dictionary<string, object?> d, AdManager manager, IAdUnit unit, string placement)
    {
        var app = manager.Proxy.AppInfo;
        var session = manager.Stats.Session;
        var day = manager.Stats.Day;
        // Read once, so that all elapsed times in one set of features are measured from the same
        // moment.
        var now = Time.UtcNow;
        var local = Time.LocalNow;
        d["session_id"] = app.SessionCount;
        // The cast drops the fraction: 90.9 minutes are written as 90.
        d["minutes_since_install"] = (int)(now - app.InstallDate).TotalMinutes;
        d["session_length_s"] = app.SessionLength;
        d["time_since_last_session_start_s"] = (float)(now - app.SessionStartTime).TotalSeconds;
        var lastInterstitial = session.LastInterstitialFinishedTimestamp;
        // Timestamps are Unix milliseconds, and a value below 1 means no interstitial has
        // finished. Null is written then, since the subtraction would otherwise give the seconds
        // since 1970. The length on the next line follows the same test.
        d["time_since_last_interstitial_s"] = lastInterstitial < 1 ? null : SecondsSince(now, lastInterstitial);
        d["last_interstitial_length_s"] = lastInterstitial < 1 ? null : session.LastInterstitialLength;
        var lastRewarded = session.LastRewardedVideoFinishedTimestamp;
        d["time_since_last_rewarded_s"] = lastRewarded < 1 ? null : SecondsSince(now, lastRewarded);
        d["last_rewarded_length_s"] = lastRewarded < 1 ? null : session.LastRewardedVideoLength;
        d["interstitial_opportunity_session"] = session.InterstitialOpportunityCount;
        d["total_interstitial_session"] = session.InterstitialImpressionCount;
        d["total_rewarded_session"] = session.RewardedVideoImpressionCount;
        d["total_banner_session"] = session.BannerImpressionCount;
        d["total_interstitial_length_session_s"] = session.TotalInterstitialLength;
        d["total_rewarded_length_session_s"] = session.TotalRewardedVideoLength;
        // Clicks and closes add up interstitials and rewarded videos only; banner clicks are not
        // part of the sum.
        d["total_ad_clicks_session"] = session.InterstitialClickCount + session.RewardedVideoClickCount;
        d["total_ad_closes_session"] = session.InterstitialCloseCount + session.RewardedVideoCloseCount;
        d["total_games_win_session"] = session.GameEndWinCount;
        d["total_games_lose_session"] = session.GameEndLoseCount;
        d["total_games_other_session"] = session.GameEndOtherCount;
        d["game_end_win_session_streak"] = session.GameEndWinStreakCount;
        d["game_end_lose_session_streak"] = session.GameEndLoseStreakCount;
        d["total_game_length_s"] = session.TotalGameLength;
        d["total_sessions_daily"] = day.SessionCount;
        d["total_game_starts_daily"] = day.GameStartCount;
        d["total_interstitial_daily"] = day.InterstitialImpressionCount;
        d["total_rewarded_daily"] = day.RewardedVideoImpressionCount;
        d["total_banner_daily"] = day.BannerImpressionCount;
        d["total_session_resume_background"] = session.SessionResumeBackgroundCount;
        d["total_session_resume_fresh"] = session.SessionResumeFreshCount;
        // Minutes become a fraction of the hour, so 14:30 gives 14.5. Dividing by 60f matters: an
        // integer division would always yield 0.
        d["local_hour_of_day"] = local.Hour + local.Minute / 60f;
        // DayOfWeek counts from Sunday as 0; the shift makes Monday 0 and Sunday 6. Sunday is (0 +
        // 6) % 7 = 6 and Monday is (1 + 6) % 7 = 0.
        d["local_day_of_week"] = ((int)local.DayOfWeek + 6) % 7;
        d["avg_interstitial_cpm_session"] = Mean(session.InterstitialRevenues);
        d["max_interstitial_cpm_session"] = Max(session.InterstitialRevenues);
        d["last_interstitial_cpm"] = Last(session.InterstitialRevenues);
        d["avg_rewarded_cpm_session"] = Mean(session.RewardedVideoRevenues);
        d["max_rewarded_cpm_session"] = Max(session.RewardedVideoRevenues);
        d["last_rewarded_cpm"] = Last(session.RewardedVideoRevenues);
        d["avg_interstitial_cpm_daily"] = Mean(day.InterstitialRevenues);
        d["max_interstitial_cpm_daily"] = Max(day.InterstitialRevenues);
        d["avg_rewarded_cpm_daily"] = Mean(day.RewardedVideoRevenues);
        d["max_rewarded_cpm_daily"] = Max(day.RewardedVideoRevenues);
        d["mediation"] = unit.Mediation;
        d["placement"] = placement;
        d["has_cached_ad"] = unit.IsLoaded ? 1 : 0;
        // Network and cpm are given only for a loaded unit, so details left in AdInfo are not
        // reported when there is no ad to show.
        d["network"] = unit.IsLoaded ? unit.AdInfo.NetworkName : null;
        // Revenue for one impression is scaled to a thousand, so 0.002 becomes 2.
        d["cpm"] = unit.IsLoaded ? unit.AdInfo.Revenue * 1000 : null;
        d["network_quality"] = NetworkQuality();
        d["platform"] = "android";
        // The offset is taken for the current moment, so daylight saving time is included, and it
        // may be fractional: five and a half hours give 5.5.
        d["timezone_offset"] = Runtime.Current.Clock.TimeZone.GetUtcOffset(now).TotalHours;
        // Written last, so a custom counter that shares its name with a feature above replaces
        // that feature's value.
        foreach (var (name, counter) in manager.CustomCounters.All)
            d[name] = counter.CurrentValue;
    }

    /// <summary>
    /// UtcDateTime keeps both sides in UTC. The result is negative when the timestamp lies ahead of
    /// now.
    /// </summary>
    private static double SecondsSince(DateTime now, long unixMilliseconds) =>
        (now - DateTimeOffset.FromUnixTimeMilliseconds(unixMilliseconds).UtcDateTime).TotalSeconds;

    /// <summary>
    /// Average and Max throw on an empty list of doubles, and indexing from the end does too, so
    /// the three helpers return null in that case. For 1, 2, 6 they give 3, 6 and 6.
    /// </summary>
    private static object? Mean(List<double> values) => values.Count == 0 ? null : values.Average();

    private static object? Max(List<double> values) => values.Count == 0 ? null : values.Max();

    private static object? Last(List<double> values) => values.Count == 0 ? null : values[^1];

    /// <summary>The device's reachability as the host reports it (the stand-in can be told to go offline).</summary>
    internal static string NetworkQuality() => Application.InternetReachability switch
    {
        NetworkReachability.NotReachable => "offline",
        NetworkReachability.ReachableViaCarrierDataNetwork => "cellular",
        NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
        _ => "unknown",
    };
}
