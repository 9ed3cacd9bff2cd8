/*
 * Carries events from SendEvent to the game server through a queue held twice: in memory, where
 * batches are built, and in a file, which lets records survive a restart. Initialize loads the
 * file and starts sending what was left. SendEvent adds a record to both copies and starts the
 * send loop unless one is already pending. Records leave the queue only after a successful post.
 * When the file fails, it is given up and sending goes on from memory.
 */
using Engine.Logging;
using Engine.Loop;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Queue;
using Quorvex.Analytics.Records;

namespace Quorvex.Analytics.Library.Server;

/// <summary>
/// The library's records to the game server: a queue file of its own (version byte 1 and the JSON text per
/// element), batches of 50 after the init call and a delay, retried every 30 s while records remain.
/// </summary>
public sealed class AnalyticsSinkCore : IDisposable
{
    public const string AdImpressionBannerName = "Ad_Impression_Banner";
    public const string AnalyticsBinaryQueuePath = "new_qvx_analytics_binary_queue";
    public const int BatchSize = 50;
    private const byte RecordVersion = 1;

    /// <summary>
    /// Kept in the same order as the file, so that both can drop the same number of records from
    /// the front.
    /// </summary>
    private readonly Queue<Stat> events = new();
    private readonly BatchRequestBuilder requestBuilder = new();
    /// <summary>
    /// Null before Initialize and once the file has been given up; Save then skips the file.
    /// </summary>
    private BinaryQueue? binaryQueue;
    private bool initialized;
    /// <summary>
    /// True from the moment a loop is planned, including its wait for the init call, until the
    /// queue is empty. It keeps a second loop from posting the same batch.
    /// </summary>
    private bool sendLoopActive;

    public AnalyticsSinkCore(IAnalyticsProxy proxy) => Proxy = proxy;

    public IAnalyticsProxy Proxy { get; }

    public bool QueueIsEmpty => events.Count == 0;

    public int Count => events.Count;

    public BinaryQueue? File => binaryQueue;

    private string QueuePath => Path.Combine(Proxy.DataFolder, AnalyticsBinaryQueuePath);

    public void Initialize()
    {
        if (initialized)
            return;
        LoadQueue();
        if (!QueueIsEmpty)
        {
            // Set before the loop starts, so that events arriving meanwhile only join the queue.
            sendLoopActive = true;
            SendLoop().Forget("[QVXSDK][Analytics] library send loop");
        }
        initialized = true;
    }

    /// <summary>
    /// Ends with a file ready for writing, or with binaryQueue null when the file is out of reach
    /// and records live in memory only.
    /// </summary>
    private void LoadQueue()
    {
        try
        {
            binaryQueue = new BinaryQueue(true, QueuePath);
            binaryQueue.Initialize();
            binaryQueue.ForEach(reader =>
            {
                // Steps over the version byte that Enqueue writes before the JSON text; the
                // reading order must match the writing order there.
                reader.ReadByte();
                var stat = new Stat();
                stat.SetStoredJson(reader.ReadBoundedString());
                events.Enqueue(stat);
            });
            Log.Info($"[QVXSDK][Analytics] Loaded {events.Count} events to queue");
        }
        catch (Exception exception)
        {
            Log.Warning($"[QVXSDK][Analytics] The library's event queue cannot be read and starts empty: {exception.Message}");
            // Reading may fail midway with some records already queued. They are dropped because
            // the file is either recreated empty or left whole for the next start, which would
            // send them again.
            events.Clear();
            if (BinaryQueue.IsOutOfReach(binaryQueue, exception))
            {
                // Sending goes on from memory; the file is left for the next start.
                binaryQueue?.Dispose();
                binaryQueue = null;
                return;
            }
            binaryQueue?.Delete();
            binaryQueue = new BinaryQueue(true, QueuePath);
            binaryQueue.Initialize();
        }
    }

    public async Task SendEvent(AnalyticsEvent analyticsEvent)
    {
        var offline = Proxy.Reachability == NetworkReachability.NotReachable;
        // Serializing both dictionaries is costly, so it is done only when info messages are
        // logged.
        if (Runtime.Current.Logger.MinimumLevel <= LogLevel.Info)
        {
            var settings = new JsonSerializerSettings { FloatFormatHandling = FloatFormatHandling.String };
            Log.Info($"[QVXSDK][Analytics] Event \"{analyticsEvent.Name}\" offline: {offline}\nData: {JsonConvert.SerializeObject(analyticsEvent.Data, settings)}\nPayload: {JsonConvert.SerializeObject(analyticsEvent.Payload, settings)}");
        }
        await Enqueue(ToStat(analyticsEvent, offline));
    }

    /// <summary>
    /// Copies the known Data keys into fields of their own, with null for a missing key. An empty
    /// payload becomes null, a missing "created_at" becomes the current UTC time, and a
    /// "session_number" that is not an int becomes 0.
    /// </summary>
    private Stat ToStat(AnalyticsEvent e, bool offline)
    {
        var data = e.Data;
        return new Stat
        {
            Id = EventIdProvider.Next(Proxy),
            Name = e.Name,
            GameType = Text(data, "game_type"),
            ScreenName = Text(data, "screen_name"),
            ArgumentType = Text(data, "argument_type"),
            ArgumentValue = Text(data, "argument_value"),
            Subgame = Text(data, "subgame"),
            Payload = e.Payload.Count > 0 ? e.Payload : null,
            CreatedAt = Text(data, "created_at") ?? Stat.FormatTime(Proxy.GetDateTimeNowUtc()),
            AppVersion = Proxy.AppVersion,
            Offline = offline,
            SessionNumber = data.GetValueOrDefault("session_number") is int number ? number : 0,
        };
    }

    /// <summary>
    /// The invariant culture keeps a number like 1.5 as "1.5" whatever the device's language.
    /// </summary>
    private static string? Text(Dictionary<string, object?> data, string key) =>
        data.GetValueOrDefault(key) is { } value ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// The call that starts the loop completes only when the queue has been emptied; other calls
    /// complete once the record is stored.
    /// </summary>
    private async Task Enqueue(Stat stat)
    {
        // Memory comes first, so a failed file write does not lose the event.
        events.Enqueue(stat);
        Save(queue =>
        {
            var stream = new MemoryStream();
            using (var writer = new BinaryWriter(stream))
            {
                writer.Write(RecordVersion);
                writer.Write(stat.Json);
            }
            // Disposing the writer has flushed it and closed the stream; ToArray still works on a
            // closed MemoryStream.
            queue.Add(stream.ToArray());
        });
        // A banner impression does not start sending by itself. It waits in the queue until
        // another event starts the loop or the next start loads it.
        if (stat.Name == AdImpressionBannerName || sendLoopActive)
            return;
        sendLoopActive = true;
        // The task and the delay are passed as functions, so they are read when the wait needs
        // them and not at this moment.
        await InitCallWait.ForSuccessThenBatch(() => Proxy.InitCallTask, BatchingDelay);
        await SendLoop();
    }

    /// <summary>
    /// Gives the delay in milliseconds. With the defaults of PlatformAnalyticsConfigData, 8 s after
    /// startup 8000 &lt; 20000 gives 15000, and after 25 s it gives 2000.
    /// </summary>
    public int BatchingDelay()
    {
        var config = Proxy.GetConfigData();
        return (float)(Time.RealtimeSinceStartup * 1000.0) < config.AnalyticsBatchingStartupDuration
            ? config.AnalyticsBatchingDelayStartup
            : config.AnalyticsBatchingDelay;
    }

    /// <summary>
    /// Posts batch after batch until the queue is empty; a failed batch stays in front and is tried
    /// again after the wait. With 120 records the batches are 50, 50 and 20.
    /// </summary>
    private async Task SendLoop()
    {
        while (!QueueIsEmpty)
        {
            var count = Math.Min(events.Count, BatchSize);
            Log.Debug($"[QVXSDK][Analytics] Sending {count} events to server");
            var failed = false;
            try
            {
                var batch = events.Take(count).ToList();
                var body = requestBuilder.Build(batch, Proxy.Reachability == NetworkReachability.ReachableViaCarrierDataNetwork, Proxy.Token);
                await Proxy.SendAnalyticsEventsAsync(body);
                // Events that arrived during the post were added at the end, so the first count
                // records are still the ones sent.
                for (var i = 0; i < count; i++)
                    events.Dequeue();
                // Save handles a failing write itself, so a file error does not normally count as
                // a failed send and repeat the batch.
                Save(queue => queue.Dequeue(count));
            }
            catch (Exception exception)
            {
                Log.Warning($"[QVXSDK][Analytics] Sending {count} events failed, retrying in 30 s: {exception.Message}");
                failed = true;
            }
            if (failed)
                await Wait.Delay(30000, TimeKind.Real);
        }
        // From here the next event that is not a banner impression starts a new loop.
        sendLoopActive = false;
    }

    /// <summary>
    /// Applies one change to the file and never touches the queue in memory. After a failure the
    /// file is not used again in this run.
    /// </summary>
    private void Save(Action<BinaryQueue> change)
    {
        var started = Time.RealtimeSinceStartup;
        try
        {
            if (binaryQueue is not null)
                change(binaryQueue);
        }
        catch (Exception exception)
        {
            Log.Warning($"[QVXSDK][Analytics] Writing the library's event queue failed; sending goes on from memory: {exception.Message}");
            try
            {
                // A file that missed a change no longer matches memory; after a failed Dequeue,
                // for example, the next start would send the same records again.
                binaryQueue?.Delete();
            }
            catch (Exception deleteFailure) when (deleteFailure is IOException or UnauthorizedAccessException)
            {
                Log.Warning("[QVXSDK][Analytics] Could not delete the library's event queue: " + deleteFailure.Message);
            }
            binaryQueue = null;
        }
        Log.Debug($"[QVXSDK][Analytics] Saving {events.Count} event queue took {(Time.RealtimeSinceStartup - started) * 1000.0} ms");
    }

    public void Dispose() => binaryQueue?.Dispose();
}
