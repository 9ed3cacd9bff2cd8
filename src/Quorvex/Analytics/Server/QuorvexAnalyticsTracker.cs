/*
 * Turns analytics events into Stat records and delivers them to the game server, oldest first. A
 * valid event gets a number and goes into the StatQueue; SendLoop then peeks a batch, posts it and
 * removes it only after the server has accepted it. Init loads what an earlier run left behind and
 * starts the loop at once, while a new event starts it after a delay. Both paths share
 * sendLoopIsActive, which tells later events that a loop is already pending or running.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Loop;
using Engine.Tasks;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Records;
using Quorvex.Analytics.Sessions;

namespace Quorvex.Analytics.Server;

/// <summary>
/// Delivers every event to the game server: each becomes a numbered record in memory and in the queue file, and
/// the queue goes out in batches of 50 after a start-up delay, retried every 30 s for as long as the app runs.
/// </summary>
public class QuorvexAnalyticsTracker : AnalyticsTracker
{
    public const int BinaryQueueVersion = 8;
    public const string QueueFileName = "qvx_analytics_binary_queue";
    public const int BatchSize = 50;
    public const int RetryMilliseconds = 30000;
    public const string BannerImpression = "Ad_Impression_Banner";

    private readonly AnalyticsEnvironment environment;
    private readonly BatchRequestBuilder requestBuilder = new();
    /// <summary>
    /// Set before the start delay, not at the first send, so events that arrive during the wait
    /// just join the queue. SendLoop clears it when the queue is empty.
    /// </summary>
    private bool sendLoopIsActive;

    public QuorvexAnalyticsTracker(AnalyticsEnvironment environment)
    {
        this.environment = environment;
        Queue = new StatQueue(Path.Combine(environment.DataFolder, QueueFileName), environment.AppVersion, environment.UtcNow);
    }

    public StatQueue Queue { get; }

    public bool QueueIsEmpty => Queue.IsEmpty;

    public bool SendLoopIsActive => sendLoopIsActive;

    public override void Init()
    {
        Queue.Load(environment.Remote.GetBool(StatQueue.ForceFlushKey, true));
        // Load itself may add a warning record. QueueIsEmpty ignores a lone warning, so a start
        // without saved events launches no loop for it.
        if (QueueIsEmpty)
            return;
        sendLoopIsActive = true;
        SendLoop().Forget("[QVXSDK][Analytics] send loop");
    }

    protected override void LogEventImplementation(Event e, DateTime? customTimestamp) =>
        LogAndEnqueue(e, customTimestamp).Forget("[QVXSDK][Analytics] event");

    private async Task LogAndEnqueue(Event e, DateTime? customTimestamp)
    {
        // Read before the first await, so the flag describes the moment the event was logged, not
        // the moment it is sent.
        var offline = environment.Reachability() == NetworkReachability.NotReachable;
        // The payload is serialised for the log only if Info messages are let through. This comes
        // before validation, so rejected events show up in the log too.
        if (Runtime.Current.Logger.MinimumLevel <= LogLevel.Info)
        {
            var payload = JsonConvert.SerializeObject(e.Payload, new JsonSerializerSettings { FloatFormatHandling = FloatFormatHandling.String });
            Log.Info($"[QVXSDK][Analytics] Event \"{e.Name}\" (\"{e.ArgumentType}\", \"{e.ArgumentValue}\", \"{e.ScreenName}\") offline: {(offline ? "True" : "False")}\n[QVXSDK][Analytics] payload: {payload}");
        }
        if (!ValidateEvent(e))
            return;
        // The id is drawn only after validation, so a rejected event uses up no number.
        var stat = new Stat
        {
            Name = e.Name,
            Payload = e.Payload,
            AppVersion = environment.AppVersion,
            CreatedAt = Stat.FormatTime(customTimestamp ?? environment.UtcNow()),
            Offline = offline,
            SessionNumber = AnalyticsSessionHelper.SessionNumber,
            GameType = e.GameType,
            ScreenName = e.ScreenName,
            ArgumentType = e.ArgumentType,
            ArgumentValue = e.ArgumentValue,
            Subgame = e.Subgame,
            Id = IncrementEventCounter(),
        };
        await EnqueueStat(stat);
    }

    public static bool ValidateEvent(in Event e) => FieldLimits.Validate(e);

    public static int IncrementEventCounter() => EventCounter.Next();

    private async Task EnqueueStat(Stat stat)
    {
        Queue.Enqueue(stat);
        // The record is already queued here. A banner impression never starts a loop itself; it
        // goes out with a batch of a loop that something else started.
        if (stat.Name == BannerImpression || sendLoopIsActive)
            return;
        sendLoopIsActive = true;
        await InitCallWait.ForSuccessThenBatch(() => environment.Server.InitCallTask, BatchingDelay);
        await SendLoop();
    }

    /// <summary>Milliseconds before a send loop starts: short while the process is young.</summary>
    public int BatchingDelay()
    {
        // With the defaults, 12 s after start gives 12000 < 20000 and so a delay of 2000 ms; at 20
        // s or later it is 15000 ms.
        var startup = environment.Remote.GetInt("analytics_batching_startup_duration", 20000);
        return Time.RealtimeSinceStartup * 1000.0 < startup
            ? environment.Remote.GetInt("analytics_batching_delay_startup", 2000)
            : environment.Remote.GetInt("analytics_batching_delay", 15000);
    }

    private async Task SendLoop()
    {
        while (!QueueIsEmpty)
        {
            // A queue of 120 records goes out as 50, 50 and 20.
            var count = Math.Min(Queue.Count, BatchSize);
            Log.Debug($"[QVXSDK][Analytics] Sending {count} events to server");
            var failed = false;
            try
            {
                // Peek leaves the records queued, so a failed send loses nothing. Records that
                // arrive during the await join at the tail, so the first count records are still
                // the ones that were sent.
                await Send(Queue.Peek(count));
                Queue.RemoveSent(count);
            }
            catch (Exception exception)
            {
                Log.Warning($"[QVXSDK][Analytics] Sending {count} events failed, retrying in 30 s: {exception.Message}");
                failed = true;
            }
            // The next pass counts again, so a retried batch can also take in records that arrived
            // during the wait.
            if (failed)
                await Wait.Delay(RetryMilliseconds, TimeKind.Real);
        }
        // No await lies between the last emptiness check and this line, so an event logged on the
        // same thread cannot slip in between and be left without a loop.
        sendLoopIsActive = false;
    }

    public string BuildRequest(IReadOnlyList<Stat> records) =>
        requestBuilder.Build(records, environment.Reachability() == NetworkReachability.ReachableViaCarrierDataNetwork, environment.Server.Token);

    /// <summary>Posts one batch; only status 200 counts as delivered.</summary>
    public virtual async Task Send(IReadOnlyList<Stat> records)
    {
        var path = string.Format(CultureInfo.InvariantCulture, "/api/v{0}/events/log", environment.Server.ApiLevel);
        var status = await environment.Server.PostRawAsync(path, BuildRequest(records));
        // The exception is how SendLoop learns of a refusal; without it the batch would be removed
        // as delivered.
        if (status != 200)
            throw new HttpRequestException("Failed to send events to server");
    }
}
