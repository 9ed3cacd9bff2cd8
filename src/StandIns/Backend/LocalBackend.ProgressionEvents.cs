using Engine.Loop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using StandIns.Backend.ProgressionEvents;

namespace StandIns.Backend;

public sealed partial class LocalBackend
{
    /// <summary>Replaces a section of the init answer's "configs" (null goes back to the shipped one).</summary>
    public void SetConfig(string name, JObject? section)
    {
        lock (gate)
        {
            if (section is null)
                state.Data.ConfigOverrides.Remove(name);
            else
                state.Data.ConfigOverrides[name] = section;
            state.Save();
        }
    }

    /// <summary>
    /// The shipped sections, their path URLs served here and a "{window}" naming today's progression-events file; an
    /// override stands as it was given, so a test can hand out any address.
    /// </summary>
    private JObject Configs(Uri uri)
    {
        var configs = ReadContentObject("configs.json");
        var window = ProgressionEventsFile.WindowOf(ReadContentObject(ProgressionEventsFile.FixtureName), LocalNow(), ScheduleAnchorDay()).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var entry in configs.Properties())
        {
            if (entry.Value is JObject item && item.Value<string>("url") is { } url && url.Contains(ProgressionEventsFile.WindowPlaceholder, StringComparison.Ordinal))
                item["url"] = url.Replace(ProgressionEventsFile.WindowPlaceholder, window, StringComparison.Ordinal);
        }
        ResolveUrls(uri, configs);
        foreach (var (name, section) in state.Data.ConfigOverrides)
            configs[name] = section.DeepClone();
        return configs;
    }

    /// <summary>GET /progression_events/{window}.json: the events as they stand on the file's day.</summary>
    private (int, string, byte[]?) ProgressionEventsFileAnswer(string name)
    {
        if (!ProgressionEventsFile.TryReadWindow(name, out var window))
            return (404, Error(404, "not found"), null);
        var file = ProgressionEventsFile.For(ReadContentObject(ProgressionEventsFile.FixtureName), window, ScheduleAnchorDay());
        return (200, file.ToString(Formatting.None), null);
    }

    /// <summary>The local day this server first dated the schedule for its player, kept so the runs stay put.</summary>
    private long ScheduleAnchorDay()
    {
        lock (gate)
        {
            if (state.Data.ScheduleAnchorDay is { } kept)
                return kept;
            var today = ProgressionEventsFile.DayNumber(LocalNow());
            state.Data.ScheduleAnchorDay = today;
            state.Save();
            return today;
        }
    }

    /// <summary>The asking run's local time in process; on a socket there is no run and the machine's is read.</summary>
    private static DateTime LocalNow() => Runtime.HasCurrent
        ? TimeZoneInfo.ConvertTimeFromUtc(Runtime.Current.Clock.UtcNow, Runtime.Current.Clock.TimeZone)
        : TimeZoneInfo.ConvertTimeFromUtc(WallClock.UtcNow, TimeZoneInfo.Local);
}
