using System.Diagnostics.Tracing;
using System.Globalization;

namespace Workshop.Verbs;

/// <summary>
/// The runtime's own account of its collections, heard as they happen: how long each stopped the program's threads
/// before collecting and how long it collected. A long pause is then either a slow
/// collection or a thread slow to stop.
/// </summary>
internal sealed class CollectionWatch : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;

    /// <summary>Milliseconds past which a young collection alone would take a frame's whole time.</summary>
    private const double LongYoung = 8;

    private readonly Lock gate = new();
    private DateTime suspending;
    private DateTime collecting;
    private double suspended;
    private int count;
    private int young;
    private int longYoung;
    private (double Suspend, double Collect, int Generation, string Kind) longest;
    private string kind = string.Empty;
    private int longBeside;
    private double longestSuspend;

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeEvents)
            EnableEvents(eventSource, EventLevel.Informational, Collections);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        var at = eventData.TimeStamp;
        lock (gate)
        {
            switch (eventData.EventName)
            {
                case "GCSuspendEEBegin_V1":
                    suspending = at;
                    break;
                case "GCSuspendEEEnd_V1":
                    suspended = (at - suspending).TotalMilliseconds;
                    longestSuspend = Math.Max(longestSuspend, suspended);
                    break;
                case "GCStart_V2":
                    collecting = at;
                    kind = Kind(eventData.Payload);
                    break;
                case "GCEnd_V1":
                    var collect = (at - collecting).TotalMilliseconds;
                    var generation = Convert.ToInt32(eventData.Payload?[1], CultureInfo.InvariantCulture);
                    count++;
                    // A full collection mostly runs beside the program, so only the young ones' length is a pause.
                    if (generation < 2)
                    {
                        young++;
                        if (collect > LongYoung)
                        {
                            longYoung++;
                            if (kind.StartsWith("beside", StringComparison.Ordinal))
                                longBeside++;
                        }
                        if (collect + suspended > longest.Collect + longest.Suspend)
                            longest = (suspended, collect, generation, kind);
                    }
                    break;
                default:
                    break;
            }
        }
    }

    /// <summary>Whether a collection ran alone or beside a full one, and what asked for it.</summary>
    private static string Kind(IReadOnlyList<object?>? payload)
    {
        if (payload is not { Count: >= 4 })
            return "unknown";
        var reason = Convert.ToInt32(payload[2], CultureInfo.InvariantCulture);
        var type = Convert.ToInt32(payload[3], CultureInfo.InvariantCulture);
        var alone = type switch { 1 => "in the background", 2 => "beside a full collection", _ => "blocking" };
        return string.Create(CultureInfo.InvariantCulture, $"{alone}, reason {reason}");
    }

    /// <summary>One line on what was heard: the longest collection's parts and the longest wait for threads to stop.</summary>
    public string Describe()
    {
        lock (gate)
        {
            return string.Create(CultureInfo.InvariantCulture,
                $"{count} collections heard, {young} young, {longYoung} of them over {LongYoung} ms ({longBeside} while a full collection ran beside the program); the longest young, generation {longest.Generation} ({longest.Kind}): {longest.Suspend:0.0} ms stopping threads, {longest.Collect:0.0} ms collecting; the longest stop {longestSuspend:0.0} ms");
        }
    }
}
