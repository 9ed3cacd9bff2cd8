using System.Globalization;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend.ProgressionEvents;

/// <summary>
/// The game server's progression events dated relative to now, in the device's local time as the events are kept.
/// Each fixture event has a "window" like the live-ops events (a period in days, the day its run starts within the
/// period, its length, an optional "shift" of whole periods and "countdown_days" before its start); its id is its
/// "base_id" plus the number of its period. Periods count from the anchor day, the player's first day on this server,
/// so a fresh player meets a weekly album on its first day rather than on whatever weekday the calendar gives. The
/// file is named by the day the latest of these runs began, so its address changes exactly when an event rolls over
/// and a device fetches each file once.
/// </summary>
internal static class ProgressionEventsFile
{
    public const string FixtureName = "progression_events.json";
    public const string PathPrefix = "/progression_events/";
    public const string WindowPlaceholder = "{window}";

    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>The file's name on the local day <paramref name="localNow"/>: the day number of the latest run start.</summary>
    public static long WindowOf(JObject fixture, DateTime localNow, long anchorDay)
    {
        var today = DayNumber(localNow);
        return Events(fixture).Select(e => Run(e, today, anchorDay).Boundary).DefaultIfEmpty(today).Max();
    }

    /// <summary>The events as they stand on the day the file is named by.</summary>
    public static JObject For(JObject fixture, long window, long anchorDay)
    {
        var events = Events(fixture).Select(e => Dated(e, window, anchorDay));
        return new JObject { ["events"] = new JArray(events) };
    }

    /// <summary>The day number of a local time, the unit of the anchor and of the file's name.</summary>
    public static long DayNumber(DateTime local) => (long)(local.Date - DateTime.UnixEpoch.Date).TotalDays;

    public static bool TryReadWindow(string name, out long window)
    {
        window = 0;
        return name.EndsWith(".json", StringComparison.Ordinal)
            && long.TryParse(name[..^".json".Length], NumberStyles.None, CultureInfo.InvariantCulture, out window);
    }

    private static IEnumerable<JObject> Events(JObject fixture) =>
        (fixture["events"] as JArray ?? []).OfType<JObject>().OrderBy(e => e.Value<int?>("priority") ?? int.MaxValue);

    private static JObject Dated(JObject fixture, long day, long anchorDay)
    {
        var (cycle, start, _, length, countdown) = Run(fixture, day, anchorDay);
        var model = (JObject)fixture.DeepClone();
        model.Remove("window");
        model.Remove("base_id");
        model["id"] = (fixture.Value<int?>("base_id") ?? 1) + (int)cycle;
        model["countdown_start_time"] = Date(start - countdown);
        model["start_time"] = Date(start);
        model["end_time"] = Date(start + length);
        return model;
    }

    /// <summary>
    /// The run that holds <paramref name="day"/>: its period number, its start day (shifted), the day its period began
    /// (when the file changes), its length and its countdown in days.
    /// </summary>
    private static (long Cycle, long Start, long Boundary, long Length, long Countdown) Run(JObject fixture, long day, long anchorDay)
    {
        var window = fixture["window"] as JObject ?? [];
        var period = Math.Max(1, window.Value<long?>("period_days") ?? 7);
        var startDay = anchorDay + (window.Value<long?>("start_day") ?? 0);
        var length = Math.Max(1, window.Value<long?>("length_days") ?? period);
        var countdown = Math.Max(0, window.Value<long?>("countdown_days") ?? 0);
        var unshifted = Math.DivRem(day - startDay, period, out var into) - (into < 0 ? 1 : 0);
        var cycle = unshifted + (window.Value<long?>("shift") ?? 0);
        return (cycle, (cycle * period) + startDay, (unshifted * period) + startDay, length, countdown);
    }

    private static string Date(long day) => DateTime.UnixEpoch.AddDays(day).ToString(DateFormat, CultureInfo.InvariantCulture);
}
