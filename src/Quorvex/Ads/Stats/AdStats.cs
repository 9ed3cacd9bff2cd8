/*
 * Counts ad and game activity over several spans of time and keeps the day and session records as
 * JSON files. The constructor loads both files and subscribes to the manager's events; from then
 * on, shows and analytics events arrive through handlers, while opportunities, impressions and
 * clicks are counted through the Increment methods. The day record is replaced when Day is read on
 * a new date, and the session record when "Session_Start" arrives. Changes must therefore go
 * through Day before SaveDay writes the field behind it.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Core;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Storage;

namespace Quorvex.Ads.Stats;

/// <summary>
/// The library's ad counters for ever, per UTC day, per session and per process. Fed by the show path, the show events
/// and the app's analytics stream; every change of the day or session record is written at once.
/// </summary>
public sealed class AdStats
{
    public const string FolderName = "AdStats";

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    /// <summary>
    /// Read through Day when counting; this field may still hold an earlier day's record.
    /// </summary>
    private DayStats day;
    /// <summary>
    /// Set when a show is about to begin and read when it ends, to work out its length. One value
    /// per ad type is enough as long as shows of a type do not overlap.
    /// </summary>
    private DateTime interstitialStartTime;
    private DateTime rewardedStartTime;

    public AdStats(AdManager adManager)
    {
        day = JSON.DeserializeFromFile<DayStats>(DayPath) ?? new DayStats();
        // The previous session's record carries on until "Session_Start" arrives, so anything
        // counted before that event goes into the old session and is dropped with it.
        Session = JSON.DeserializeFromFile<SessionStats>(SessionPath) ?? new SessionStats();
        adManager.AnalyticsEventLogged += ProcessAnalyticsEvent;
        adManager.BannerAdWasShown += OnBannerShown;
        adManager.InterstitialWillBeShown += _ => interstitialStartTime = Time.UtcNow;
        adManager.InterstitialWasShown += OnInterstitialShown;
        adManager.RewardedVideoWillBeShown += _ => rewardedStartTime = Time.UtcNow;
        adManager.RewardedVideoWasShown += OnRewardedShown;
    }

    public LifetimeStats Lifetime { get; } = new();

    public RuntimeStats Runtime { get; } = new();

    public SessionStats Session { get; private set; }

    /// <summary>The record of today (UTC day of the year); a new day starts a new record.</summary>
    public DayStats Day
    {
        // Reading can have an effect: when the stored day number differs from today's, for example
        // 31 against 32 on 1 February, a fresh record is made and saved before it is returned.
        get
        {
            if (day.Day != Time.UtcNow.DayOfYear)
                ResetDay();
            return day;
        }
    }

    /// <summary>
    /// The four show counters are held in memory and changed by their callers; nothing here raises
    /// or saves them.
    /// </summary>
    public int InterstitialShowCount { get; set; }

    public int InterstitialShowSuccessCount { get; set; }

    public int RewardedShowCount { get; set; }

    public int RewardedShowSuccessCount { get; set; }

    public int InterstitialImpressionLifetimeCount => Lifetime.InterstitialImpressionCount;

    public int RewardedImpressionLifetimeCount => Lifetime.RewardedVideoImpressionCount;

    /// <summary>
    /// Covers interstitials and rewarded videos only; banner impressions are left out.
    /// </summary>
    public int ImpressionLifetimeCount => InterstitialImpressionLifetimeCount + RewardedImpressionLifetimeCount;

    public int InterstitialRequestCount => Runtime.InterstitialRequestCount;

    public int RewardedRequestCount => Runtime.RewardedVideoRequestCount;

    private static string Folder => Path.Combine(PersistentData.DataPath, FolderName);

    private static string DayPath => Path.Combine(Folder, "Day.json");

    private static string SessionPath => Path.Combine(Folder, "Session.json");

    /// <summary>
    /// The process count raised here is the one the interstitial rules report as "count" in their
    /// "Ad_Check" event.
    /// </summary>
    public void IncrementInterstitialOpportunityCount()
    {
        Runtime.InterstitialOpportunityCount++;
        Session.InterstitialOpportunityCount++;
        SaveSession();
    }

    public void IncrementRewardedVideoOpportunityCount()
    {
        Runtime.RewardedVideoOpportunityCount++;
        Session.RewardedVideoOpportunityCount++;
        SaveSession();
    }

    /// <summary>
    /// Process and lifetime totals are raised directly; the day and session share a lambda because
    /// both are PeriodStats.
    /// </summary>
    public void IncrementInterstitialImpressionCount()
    {
        Runtime.InterstitialImpressionCount++;
        Lifetime.InterstitialImpressionCount++;
        CountInPeriods(p => p.InterstitialImpressionCount++);
    }

    public void IncrementRewardedVideoImpressionCount()
    {
        Runtime.RewardedVideoImpressionCount++;
        Lifetime.RewardedVideoImpressionCount++;
        CountInPeriods(p => p.RewardedVideoImpressionCount++);
    }

    /// <summary>
    /// Clicks are kept for the session only, so there is no day record to save.
    /// </summary>
    public void IncrementInterstitialClickCount()
    {
        Session.InterstitialClickCount++;
        SaveSession();
    }

    public void IncrementRewardedVideoClickCount()
    {
        Session.RewardedVideoClickCount++;
        SaveSession();
    }

    /// <summary>
    /// Picks out four event names from the app's stream and ignores the rest. Only "Game_End" uses
    /// the argument value, as the game's result.
    /// </summary>
    private void ProcessAnalyticsEvent(string name, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload)
    {
        switch (name)
        {
            case "Session_Start":
                // Going through Day first makes sure a session begun after midnight UTC is counted
                // in the new day's record.
                Day.SessionCount++;
                SaveDay();
                // Clears the session counts, game streaks included, so a win streak does not carry
                // over to the next session.
                ResetSession();
                break;
            case "Session_Resume":
                // Only a string "fresh" counts as a fresh resume; a missing payload, missing state
                // or another type counts as a background resume.
                if (payload?.TryGetValue("state", out var state) == true && state is string text && text == "fresh")
                    Session.SessionResumeFreshCount++;
                else
                    Session.SessionResumeBackgroundCount++;
                SaveSession();
                break;
            case "Game_Start":
                Day.GameStartCount++;
                SaveDay();
                break;
            case "Game_End":
                CountGameEnd(argumentValue, payload);
                break;
        }
    }

    private void CountGameEnd(string? result, IDictionary<string, object?>? payload)
    {
        // The length can arrive as a float, a double or text. Text is parsed with the invariant
        // culture, so "12.5" reads the same on each device; a value in any other form leaves the
        // total unchanged.
        if (payload?.TryGetValue("game_length", out var length) == true)
        {
            switch (length)
            {
                case float f:
                    Session.TotalGameLength += f;
                    break;
                case double d:
                    Session.TotalGameLength += (float)d;
                    break;
                case string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed):
                    Session.TotalGameLength += parsed;
                    break;
            }
        }
        // A win ends the losing streak and the reverse: win, win, lose gives a winning streak of
        // 2, then 0, with a losing streak of 1.
        switch (result)
        {
            case "win":
                Session.GameEndWinCount++;
                Session.GameEndWinStreakCount++;
                Session.GameEndLoseStreakCount = 0;
                break;
            case "lose":
                Session.GameEndLoseCount++;
                Session.GameEndLoseStreakCount++;
                Session.GameEndWinStreakCount = 0;
                break;
            // Any other result, null included, ends both streaks.
            default:
                Session.GameEndOtherCount++;
                Session.GameEndWinStreakCount = 0;
                Session.GameEndLoseStreakCount = 0;
                break;
        }
        SaveSession();
    }

    /// <summary>
    /// Session fields are set first, because the CountInPeriods call at the end saves the session
    /// together with them.
    /// </summary>
    private void OnInterstitialShown(AdWasShownEventArgs args)
    {
        var now = Time.UtcNow;
        Session.InterstitialCloseCount++;
        Session.LastInterstitialFinishedTimestamp = new DateTimeOffset(now).ToUnixTimeMilliseconds();
        // Measured from the "will be shown" event to this one, in seconds; the running total below
        // depends on it being set first.
        Session.LastInterstitialLength = (float)(now - interstitialStartTime).TotalSeconds;
        Session.TotalInterstitialLength += Session.LastInterstitialLength;
        // Stored per thousand impressions, so a revenue of 0.004 is added as 4. A show without ads
        // still adds a 0, keeping one entry per show.
        var cpm = FirstRevenue(args) * 1000;
        CountInPeriods(p => p.InterstitialRevenues.Add(cpm));
    }

    private void OnRewardedShown(AdWasShownEventArgs args)
    {
        var now = Time.UtcNow;
        Session.RewardedVideoCloseCount++;
        Session.LastRewardedVideoFinishedTimestamp = new DateTimeOffset(now).ToUnixTimeMilliseconds();
        Session.LastRewardedVideoLength = (float)(now - rewardedStartTime).TotalSeconds;
        Session.TotalRewardedVideoLength += Session.LastRewardedVideoLength;
        var cpm = FirstRevenue(args) * 1000;
        CountInPeriods(p => p.RewardedVideoRevenues.Add(cpm));
    }

    /// <summary>
    /// Banners have no start time or length, so only their impressions are counted.
    /// </summary>
    private void OnBannerShown(AdWasShownEventArgs args)
    {
        Runtime.BannerImpressionCount++;
        Lifetime.BannerImpressionCount++;
        CountInPeriods(p => p.BannerImpressionCount++);
    }

    /// <summary>Counts into the day's stats and the session's alike, saving each.</summary>
    private void CountInPeriods(Action<PeriodStats> count)
    {
        // Day is read before saving so that a change of date replaces the record first and the
        // count lands in the new one.
        count(Day);
        SaveDay();
        count(Session);
        SaveSession();
    }

    /// <summary>
    /// Takes the first ad of the show, while the rules take the last one for the network name.
    /// </summary>
    private static double FirstRevenue(AdWasShownEventArgs args) => args.Ads.Count > 0 ? args.Ads[0].Revenue : 0;

    private void ResetDay()
    {
        logger.Verbose?.Log("[QVXSDK][Ads] Resetting per day stats");
        // The new record must carry today's number, or the next read of Day would reset it again.
        day = new DayStats { Day = Time.UtcNow.DayOfYear };
        SaveDay();
    }

    private void ResetSession()
    {
        logger.Verbose?.Log("[QVXSDK][Ads] Resetting per session stats");
        // Puts a new object in place instead of clearing the old one, so code that kept a
        // reference to Session goes on seeing the ended session.
        Session = new SessionStats();
        SaveSession();
    }

    private void SaveDay() => JSON.SerializeToFile(DayPath, day);

    private void SaveSession() => JSON.SerializeToFile(SessionPath, Session);

    /// <summary>Ties a slot's requests together: a new random id per loading pass.</summary>
    public sealed class RequestSlotId
    {
        /// <summary>
        /// An id exists from the start, so Get is usable before the first Generate and returns the
        /// same value until the next one.
        /// </summary>
        private string id = Guid.NewGuid().ToString();

        public void Generate() => id = Guid.NewGuid().ToString();

        public string Get() => id;

        public override string ToString() => id;
    }
}
