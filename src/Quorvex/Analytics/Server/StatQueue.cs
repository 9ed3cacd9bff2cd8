using System.Globalization;
using Engine.Logging;
using Engine.Settings;
using Quorvex.Analytics.Queue;
using Quorvex.Analytics.Records;

namespace Quorvex.Analytics.Server;

/// <summary>
/// The records not yet confirmed by the server, in memory and in their queue file. The file holds exactly the
/// non-warning records in the same order; when the file fails, the memory queue goes on alone until the next start.
/// </summary>
public sealed class StatQueue
{
    public const string VersionKey = "QVXAnalytics_BinaryQueueVersion";
    public const string ForceFlushKey = "analytics_binary_queue_force_flush";

    private readonly Queue<Stat> events = new();
    private readonly HashSet<string> reportedOncePerSession = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly string appVersion;
    private readonly Func<DateTime> utcNow;

    public StatQueue(string path, string appVersion, Func<DateTime> utcNow)
    {
        this.path = path;
        this.appVersion = appVersion;
        this.utcNow = utcNow;
    }

    public BinaryQueue? File { get; private set; }

    public int Count => events.Count;

    /// <summary>Empty, or holding nothing but one warning.</summary>
    public bool IsEmpty => events.Count == 0 || (events.Count == 1 && events.Peek().WarningEvent);

    public IReadOnlyList<Stat> Peek(int count) => events.Take(count).ToList();

    /// <summary>Loads the file into memory; a file that cannot be read is replaced by a new empty one.</summary>
    public void Load(bool forceFlush)
    {
        try
        {
            File = OpenQueueFiles.Track(new BinaryQueue(forceFlush, path));
            StoredSettings.SetInt(VersionKey, QuorvexAnalyticsTracker.BinaryQueueVersion);
            StoredSettings.Save();
            File.Initialize();
            var started = Engine.Loop.Time.RealtimeSinceStartup;
            File.ForEach(reader => events.Enqueue(Stat.Deserialize(reader)));
            var loaded = events.Count;
            var elapsed = (Engine.Loop.Time.RealtimeSinceStartup - started) * 1000.0;
            var warning = WarningRecords.Create(WarningRecords.Loaded, appVersion, utcNow(), new Dictionary<string, object?>
            {
                ["time"] = elapsed.ToString(CultureInfo.InvariantCulture),
                ["count"] = loaded.ToString(CultureInfo.InvariantCulture),
                ["debug_data"] = File.InitialDebugData,
            });
            warning.Id = EventCounter.Next();
            Report(warning);
            Log.Debug($"[QVXSDK][Analytics] Loaded {loaded} events to queue");
        }
        catch (Exception exception)
        {
            Log.Warning($"[QVXSDK][Analytics] The event queue \"{Path.GetFileName(path)}\" cannot be read and starts empty: {exception.Message}");
            events.Clear();
            Report(WarningRecords.Create(WarningRecords.LoadFailed, appVersion, utcNow(), WarningRecords.Failure(exception, events.Count, File)));
            if (BinaryQueue.IsOutOfReach(File, exception))
            {
                File?.Dispose();
                File = null;
                return;
            }
            if (File is not null)
                TryDelete(File);
            File = OpenQueueFiles.Track(new BinaryQueue(forceFlush, path));
            File.Initialize();
        }
    }

    /// <summary>Appends a record to memory and to the file.</summary>
    public void Enqueue(Stat stat)
    {
        events.Enqueue(stat);
        Save(queue => queue.Add(Stat.Serialize(stat).ToArray()));
    }

    /// <summary>Removes the oldest records after the server took them, and as many non-warnings from the file.</summary>
    public void RemoveSent(int count)
    {
        var real = 0;
        for (var i = 0; i < count && events.Count > 0; i++)
        {
            if (!events.Dequeue().WarningEvent)
                real++;
        }
        Save(queue => queue.Dequeue(real));
    }

    /// <summary>A warning joins the memory queue only, and only once per name a run.</summary>
    public void Report(Stat warning)
    {
        if (reportedOncePerSession.Add(warning.Name))
            events.Enqueue(warning);
    }

    private void Save(Action<BinaryQueue> change)
    {
        var started = Engine.Loop.Time.RealtimeSinceStartup;
        try
        {
            if (File is not null)
                change(File);
        }
        catch (Exception exception)
        {
            Log.Warning($"[QVXSDK][Analytics] Writing the event queue failed; sending goes on from memory: {exception.Message}");
            Report(WarningRecords.Create(WarningRecords.SaveFailed, appVersion, utcNow(), WarningRecords.Failure(exception, events.Count, File)));
            if (File is not null)
                TryDelete(File);
            File = null;
        }
        var elapsed = (Engine.Loop.Time.RealtimeSinceStartup - started) * 1000.0;
        Log.Debug($"[QVXSDK][Analytics] Saving {events.Count} event queue took {elapsed} ms");
        if (elapsed > 100)
        {
            Report(WarningRecords.Create(WarningRecords.SaveTooSlow, appVersion, utcNow(), new Dictionary<string, object?>
            {
                ["ms"] = elapsed.ToString(CultureInfo.CurrentCulture),
                ["event_count"] = events.Count.ToString(CultureInfo.CurrentCulture),
            }));
        }
    }

    private static void TryDelete(BinaryQueue queue)
    {
        try
        {
            queue.Delete();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[QVXSDK][Analytics] Could not delete the event queue file: {exception.Message}");
        }
    }
}
