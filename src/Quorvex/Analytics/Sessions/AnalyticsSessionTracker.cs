/*
 * Reports session starts, resumes and ends to the analytics hub. The constructor subscribes to the
 * helper, so the tracker must exist before the helper's first check to catch that session's start.
 * The handlers run inside the helper's update: at an end the stored values still describe the
 * closing session, at a start the new one.
 */
using System.Globalization;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Plugins;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Sessions;

/// <summary>Turns the session helper's three events into analytics events.</summary>
public sealed class AnalyticsSessionTracker
{
    public static readonly IReadOnlyList<int> SessionStartReportIndexes = [1, 2, 3, 4];

    private readonly AnalyticsSessionHelper helper;
    private readonly AnalyticsHub hub;
    private readonly IMemoryPlugin? memory;
    private readonly Func<DateTime> now;

    public AnalyticsSessionTracker(AnalyticsSessionHelper helper, AnalyticsHub hub, IMemoryPlugin? memory, Func<DateTime> now)
    {
        this.helper = helper;
        this.hub = hub;
        this.memory = memory;
        this.now = now;
        helper.SessionStarted += OnAnalyticsSessionStarted;
        helper.SessionResumed += OnAnalyticsSessionResumed;
        helper.SessionEnded += OnAnalyticsSessionEnded;
    }

    /// <summary>
    /// A forced restart counts as "background" too, since only the check at app start sets
    /// IsFreshStart.
    /// </summary>
    private string State => helper.IsFreshStart ? "fresh" : "background";

    private static string Count => AnalyticsSessionHelper.SessionNumber.ToString(CultureInfo.InvariantCulture);

    private void OnAnalyticsSessionStarted()
    {
        var number = AnalyticsSessionHelper.SessionNumber;
        // Without a memory plugin the keys stay in the payload with zeros and false.
        var payload = new Dictionary<string, object?>
        {
            ["state"] = State,
            ["count"] = number,
            ["memory_total"] = memory?.TotalMegabytes ?? 0L,
            ["memory_available"] = memory?.AvailableMegabytes ?? 0L,
            ["memory_is_low"] = memory?.IsLow ?? false,
        };
        hub.LogEvent(AnalyticEvents.SessionStart, "count", Count, null, hub.LastShownScreenName, payload, now());
        // Session 3 also sends SessionStart_3, while session 5 sends only the general event.
        if (SessionStartReportIndexes.Contains(number))
            hub.LogEvent("SessionStart_" + number.ToString(CultureInfo.InvariantCulture), null, null, hub.GameType, null, null);
    }

    private void OnAnalyticsSessionResumed()
    {
        var payload = new Dictionary<string, object?> { ["state"] = State, ["break_length"] = helper.SessionLastBreakLength };
        hub.LogEvent(AnalyticEvents.SessionResume, "count", Count, null, hub.LastShownScreenName, payload, now());
    }

    private void OnAnalyticsSessionEnded()
    {
        // From start to last-seen time, breaks included. A span of 900 s with 100 s of breaks
        // gives a time of 900000 ms and a session_length of 800 s.
        var span = AnalyticsSessionHelper.SessionEndTime - AnalyticsSessionHelper.SessionStartTime;
        var payload = new Dictionary<string, object?>
        {
            ["count"] = AnalyticsSessionHelper.SessionNumber,
            ["time"] = span.TotalMilliseconds,
            ["session_length"] = span.TotalSeconds - AnalyticsSessionHelper.SessionTotalBreakLength,
        };
        // Stamped with the last-seen time, because the end is noticed only at a later check,
        // possibly long afterwards.
        hub.LogEvent(AnalyticEvents.SessionEnd, "count", Count, null, hub.LastShownScreenName, payload, AnalyticsSessionHelper.SessionEndTime);
    }
}
