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
    // Where a collection's marking went, root kind by kind: each kind's mark event ends its part.
    private readonly double[] marking = new double[MarkKinds.Length];
    private double[] longestMarking = new double[MarkKinds.Length];
    private DateTime lastMark;
    private long handles;
    private long longestHandles;
    private bool sampling;
    private readonly Dictionary<string, int> sampled = new(StringComparer.Ordinal);

    private static readonly string[] MarkKinds =
        ["stacks", "finalizer queue", "handles", "older generations' cards", "sized refs", "overflow", "dependent handles", "new finalizer queue", "steal", "background roots"];

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeEvents)
            EnableEvents(eventSource, EventLevel.Informational, Collections);
    }

    /// <summary>Starts sampling the types allocated on every thread, one sample each hundred kilobytes or so.</summary>
    public void SampleAllocations()
    {
        sampling = true;
        foreach (var source in EventSource.GetSources())
        {
            if (source.Name == RuntimeEvents)
                EnableEvents(source, EventLevel.Verbose, Collections);
        }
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
                    lastMark = at;
                    Array.Clear(marking);
                    kind = Kind(eventData.Payload);
                    break;
                case "GCMarkWithType":
                    var root = Convert.ToInt32(Field(eventData, "Type"), CultureInfo.InvariantCulture);
                    if (root >= 0 && root < marking.Length)
                        marking[root] += (at - lastMark).TotalMilliseconds;
                    lastMark = at;
                    break;
                case "GCAllocationTick_V4" when sampling:
                    if (Field(eventData, "TypeName") is string type)
                        sampled[type] = sampled.GetValueOrDefault(type) + 1;
                    break;
                case "GCHeapStats_V2":
                    handles = Convert.ToInt64(Field(eventData, "GCHandleCount"), CultureInfo.InvariantCulture);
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
                        {
                            longest = (suspended, collect, generation, kind);
                            longestMarking = [.. marking];
                            longestHandles = handles;
                        }
                    }
                    break;
                default:
                    break;
            }
        }
    }

    private static object? Field(EventWrittenEventArgs eventData, string name) =>
        eventData.PayloadNames?.IndexOf(name) is >= 0 and var index ? eventData.Payload?[index] : null;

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
                $"{count} collections heard, {young} young, {longYoung} of them over {LongYoung} ms ({longBeside} while a full collection ran beside the program); the longest young, generation {longest.Generation} ({longest.Kind}): {longest.Suspend:0.0} ms stopping threads, {longest.Collect:0.0} ms collecting (marking {Marking()}; {longestHandles} handles after the one before it); the longest stop {longestSuspend:0.0} ms");
        }
    }

    /// <summary>The types the sampled thread allocated most, by the share of samples that named them.</summary>
    public string Allocated(int top = 15)
    {
        lock (gate)
        {
            var total = Math.Max(1, sampled.Values.Sum());
            return string.Join(", ", sampled.OrderByDescending(s => s.Value).Take(top)
                .Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Key} {s.Value * 100.0 / total:0.0}%")));
        }
    }

    private string Marking()
    {
        var parts = new List<string>();
        for (var i = 0; i < longestMarking.Length; i++)
        {
            if (longestMarking[i] >= 0.05)
                parts.Add(string.Create(CultureInfo.InvariantCulture, $"{MarkKinds[i]} {longestMarking[i]:0.0} ms"));
        }
        return parts.Count == 0 ? "not heard" : string.Join(", ", parts);
    }
}
