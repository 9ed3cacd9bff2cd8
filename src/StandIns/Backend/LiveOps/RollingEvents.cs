using Newtonsoft.Json.Linq;

namespace StandIns.Backend.LiveOps;

/// <summary>
/// The fixture events dated relative to now. Each has a "window": a period in days, the day its run starts within
/// the period and its length in days, and optionally "shift" periods (-1 for the run just past, 1 for the next one).
/// Its id is its "base_id" plus the number of the period, so an event keeps its id for its run and each run is a new
/// event. Events leave in "priority" order, lowest first; the server's own members stay behind.
/// </summary>
internal static class RollingEvents
{
    private const long Day = 24 * 60 * 60;

    public static JArray For(JObject fixture, DateTime now)
    {
        var seconds = (long)(now - DateTime.UnixEpoch).TotalSeconds;
        var events = (fixture["events"] as JArray ?? []).OfType<JObject>()
            .OrderBy(e => e.Value<int?>("priority") ?? int.MaxValue)
            .Select(e => Dated(e, seconds));
        return [.. events];
    }

    private static JObject Dated(JObject fixture, long now)
    {
        var window = fixture["window"] as JObject ?? [];
        var period = Math.Max(1, window.Value<long?>("period_days") ?? 7) * Day;
        var startDay = (window.Value<long?>("start_day") ?? 0) * Day;
        var length = Math.Max(1, window.Value<long?>("length_days") ?? 7) * Day;
        var cycle = Math.DivRem(now - startDay, period, out var into) - (into < 0 ? 1 : 0) + (window.Value<long?>("shift") ?? 0);
        var start = (cycle * period) + startDay;
        var model = (JObject)fixture.DeepClone();
        model.Remove("window");
        model.Remove("priority");
        model.Remove("base_id");
        model["event_id"] = (fixture.Value<int?>("base_id") ?? 1) + (int)cycle;
        model["start_at"] = start;
        model["end_at"] = start + length;
        var parameters = model["parameters"] as JObject ?? [];
        if (parameters["payload"] is not JObject)
            parameters["payload"] = new JObject();
        model["parameters"] = parameters;
        foreach (var activity in (model["activities"] as JArray ?? []).OfType<JObject>())
        {
            activity["start_at"] = start;
            activity["end_at"] = start + length;
        }
        return model;
    }
}
