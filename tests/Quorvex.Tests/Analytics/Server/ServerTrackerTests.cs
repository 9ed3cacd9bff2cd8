/*
 * Runs the analytics tracker against a fake server on a manual clock and checks what is posted,
 * when, and what the queue file keeps. Each test opens an AnalyticsRun on the temporary folder,
 * starts a tracker, logs events and steps the clock. Disposing a run does no shutdown work, so
 * opening another on the same folder plays a restart after a kill: the queue file and stored
 * settings are what link the two. Starting a tracker also logs its own "BinaryQueueLoaded" event,
 * which the expected counts and ids include.
 */
using Engine.Settings;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hub;
using Quorvex.Analytics.Server;
using Quorvex.Tests.Analytics.Support;

namespace Quorvex.Tests.Analytics.Server;

public sealed class ServerTrackerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string QueueFile => Path.Combine(folder.Path, QuorvexAnalyticsTracker.QueueFileName);

    private static QuorvexAnalyticsTracker Start(AnalyticsRun run)
    {
        var tracker = new QuorvexAnalyticsTracker(run.Environment);
        tracker.Init();
        return tracker;
    }

    private static void Log(QuorvexAnalyticsTracker tracker, string name, IDictionary<string, object?>? payload = null) =>
        tracker.LogEvent(new Event(name, Payload: payload), null);

    /// <summary>
    /// Takes events from failed posts too, so a batch that was retried shows its names twice.
    /// </summary>
    private static List<string> Names(FakeServer server) => server.PostedEvents().Select(e => (string)e["name"]!).ToList();

    [Fact]
    public void Events_logged_offline_survive_a_kill_and_arrive_in_order_on_the_next_start()
    {
        using (var run = new AnalyticsRun(folder.Path))
        {
            run.Reachability = NetworkReachability.NotReachable;
            var tracker = Start(run);
            foreach (var name in new[] { "One", "Two", "Three" })
                Log(tracker, name);
            run.StepSeconds(60);
            Assert.Empty(run.Server.Posts); // the init call never answered
        }

        var server = new FakeServer { Status = 200 };
        // The init call of this server is left pending, so whatever is posted here cannot have
        // waited for it.
        using (var run = new AnalyticsRun(folder.Path, server))
        {
            var tracker = Start(run);
            run.Step();
            // A saved queue goes out at once, before the init call and without a delay.
            var sent = server.PostedEvents();
            // The only "BinaryQueueLoaded" here is this run's own. The first run's event used up
            // id 1 but is not among the events that came back from the file.
            Assert.Equal(["One", "Two", "Three", "BinaryQueueLoaded"], sent.Select(e => (string)e["name"]!));
            Assert.Equal([2, 3, 4], sent.Take(3).Select(e => (int)e["id"]!)); // the first run's "BinaryQueueLoaded" took 1
            Assert.All(sent.Take(3), e => Assert.True((bool)e["offline"]!));
            Assert.Equal("/api/v4/events/log", server.Posts[0].Path);
            Assert.True(tracker.QueueIsEmpty);
        }

        // A third start proves that the sent events were also removed from the file, since
        // otherwise they would go out again on the first step.
        using (var run = new AnalyticsRun(folder.Path))
        {
            var tracker = Start(run);
            run.Step();
            Assert.Empty(run.Server.Posts);
            Assert.Equal(0, tracker.Queue.File!.ElementCount);
        }
    }

    [Fact]
    public void Sending_waits_for_the_init_call_and_the_batching_delay_then_goes_in_batches_of_fifty()
    {
        using var run = new AnalyticsRun(folder.Path);
        var tracker = Start(run);
        for (var i = 0; i < 118; i++)
            Log(tracker, "E" + i);
        Log(tracker, QuorvexAnalyticsTracker.BannerImpression);
        // Time spent waiting for the init call counts towards the batching delay: 1.5 + 0.4 = 1.9
        // s is still short of 2 s, and the last 0.2 s brings it to 2.1 s.
        run.StepSeconds(1.5);
        run.Server.CompleteInitCall();
        run.StepSeconds(0.4);
        Assert.Empty(run.Server.Posts); // 2000 ms from the first record, less the 1.5 s spent waiting
        run.StepSeconds(0.2);
        // With the first run's "BinaryQueueLoaded", 120 records.
        Assert.Equal([50, 50, 20], run.Server.Posts.Select(p => Newtonsoft.Json.Linq.JObject.Parse(p.Body)["events"]!.Count()));
        Assert.Equal("BinaryQueueLoaded", Names(run.Server)[0]);
        Assert.Equal(QuorvexAnalyticsTracker.BannerImpression, Names(run.Server)[^1]);
        Assert.Equal(0, tracker.Queue.File!.ElementCount);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(204)]
    [InlineData(0)]
    public void Only_status_200_counts_and_a_failed_batch_is_retried_after_thirty_seconds(int status)
    {
        using var run = new AnalyticsRun(folder.Path);
        run.Server.CompleteInitCall();
        run.Server.Status = status;
        var tracker = Start(run);
        Log(tracker, "A");
        // The 2 s batching delay has just passed, so the first post has been made and has failed.
        // After 29.5 s more the retry is not yet due; one further second takes the wait past
        // thirty.
        run.StepSeconds(2.1);
        Assert.Single(run.Server.Posts);
        run.Server.Status = 200;
        run.StepSeconds(29.5);
        Assert.Single(run.Server.Posts);
        run.StepSeconds(1);
        Assert.Equal(2, run.Server.Posts.Count);
        // An equal body means the failed batch stayed in the queue and was sent again with the
        // same events and ids.
        Assert.Equal(run.Server.Posts[0].Body, run.Server.Posts[1].Body);
        Assert.True(tracker.QueueIsEmpty);
        // The send loop ends once the queue is empty, rather than idling until the next event.
        Assert.False(tracker.SendLoopIsActive);
    }

    [Fact]
    public void A_failed_init_call_holds_sending_until_a_new_one_succeeds()
    {
        using var run = new AnalyticsRun(folder.Path);
        var tracker = Start(run);
        Log(tracker, "A");
        run.Server.FailInitCall();
        run.StepSeconds(30);
        Assert.Empty(run.Server.Posts);
        // The failed task cannot be completed any more, so CompleteInitCall would do nothing
        // without a new one. The step lets the tracker run a frame while the new call is still
        // pending.
        run.Server.Reinit();
        run.Step();
        run.Server.CompleteInitCall();
        run.StepSeconds(2.5);
        Assert.Contains("A", Names(run.Server));
    }

    [Fact]
    public void A_field_over_its_limit_drops_the_event_without_taking_an_id()
    {
        using var run = new AnalyticsRun(folder.Path);
        var tracker = Start(run);
        // Read after the start, because the tracker's own first event has already moved the
        // counter.
        var counter = StoredSettings.GetInt("QVX_Analytics_EventCounter");
        // 33 characters is one over the limit of 32. The error has to be taken below, or disposing
        // the run would fail the test.
        tracker.LogEvent(new Event("Long", GameType: new string('g', 33)), null);
        Assert.Equal($"[QVXSDK][Analytics] Event GameType \"{new string('g', 33)}\" is exceeding 32 characters limit. Event will not be logged", Assert.Single(run.TakeErrors()));
        Assert.Equal(counter, StoredSettings.GetInt("QVX_Analytics_EventCounter"));
        Assert.Equal(0, tracker.Queue.File!.ElementCount);
    }

    [Fact]
    public void The_event_log_line_masks_tokens_and_ids_but_the_server_gets_them()
    {
        using var run = new AnalyticsRun(folder.Path);
        run.Server.CompleteInitCall();
        var tracker = Start(run);
        // The NaN has no JSON number, and the event must still be logged and posted with it in the
        // payload.
        Log(tracker, "Push", new Dictionary<string, object?> { ["push_token"] = "secret-push-1", ["gaid"] = "secret-ad-2", ["n"] = double.NaN });
        Assert.Contains(run.Entries, e => e.Message.StartsWith("[QVXSDK][Analytics] Event \"Push\"", StringComparison.Ordinal));
        // Searches every log entry, not just the event line, so a secret printed by the sending
        // code would also be caught.
        Assert.DoesNotContain(run.Entries, e => e.Message.Contains("secret-", StringComparison.Ordinal));
        run.StepSeconds(2.5);
        Assert.Contains("secret-push-1", run.Server.Posts.Single().Body);
    }

    /// <summary>
    /// Ways to harm a queue file, each with a label that is shown when an assertion fails. The
    /// offsets follow the file layout: the data area size at 0, a position at 8, the element count
    /// at 32, then the first element with its length at 40 and its record from 44. A change to that
    /// layout must move these offsets too, or the cases damage something other than their label
    /// says.
    /// </summary>
    public static TheoryData<string, Action<string>> Damage => new()
    {
        { "empty", path => File.WriteAllBytes(path, []) },
        { "truncated header", path => Truncate(path, 20) },
        { "truncated in an element", path => Truncate(path, 60) },
        { "garbage", path => File.WriteAllBytes(path, [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 37))]) },
        { "huge data area", path => Poke(path, 0, long.MaxValue - 10) },
        { "position outside", path => Poke(path, 8, 1L << 40) },
        { "huge count", path => Poke(path, 32, int.MaxValue) },
        { "negative count", path => Poke(path, 32, -5) },
        { "huge element length", path => PokeInt(path, 40, int.MaxValue) },
        { "huge string length", path => PokeBytes(path, 45, [0xFF, 0xFF, 0xFF, 0x7F]) },
        { "unknown first byte", path => PokeBytes(path, 44, [1]) },
        { "invalid decimal in a version-6 record", path => Rewrite(path, VersionSixWithInvalidDecimal()) },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_queue_file_does_not_stop_the_next_start(string damage, Action<string> harm)
    {
        using (var run = new AnalyticsRun(folder.Path))
        {
            var tracker = Start(run);
            Log(tracker, "Before", new Dictionary<string, object?> { ["k"] = "value" });
            Log(tracker, "Before2");
        }
        harm(QueueFile);

        using (var run = new AnalyticsRun(folder.Path))
        {
            run.Server.CompleteInitCall();
            var tracker = Start(run);
            Log(tracker, "After");
            run.StepSeconds(3);
            var names = Names(run.Server);
            Assert.Contains("After", names);
            // Either outcome is accepted: the load failed and was reported as an event, or enough
            // could be read for a normal start.
            Assert.True(names.Contains("Analytics_LoadQueue_Exception") || names.Contains("BinaryQueueLoaded"), damage);
            Assert.True(tracker.QueueIsEmpty, damage);
            Assert.True(File.Exists(QueueFile));
        }

        using (var run = new AnalyticsRun(folder.Path))
        {
            var tracker = Start(run);
            // The tracker's own start event counts in the queue but not in the file, hence zero
            // here and one below.
            Assert.Equal(0, tracker.Queue.File!.ElementCount);
            Assert.Equal(1, tracker.Queue.Count); // only its "BinaryQueueLoaded"
        }
    }

    /// <summary>Replaces the queue with one holding the given record.</summary>
    private static void Rewrite(string path, byte[] record)
    {
        // Without the delete, the record would be added to the queue already in the file.
        File.Delete(path);
        using var queue = new Quorvex.Analytics.Queue.BinaryQueue(true, path);
        queue.Initialize();
        queue.Add(record);
    }

    /// <summary>An older app's record whose one payload value is a decimal with a scale of 255, which no decimal has.</summary>
    private static byte[] VersionSixWithInvalidDecimal()
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            // The order and width of these writes are the record format, so none can be moved or
            // change type. The first byte is the version.
            writer.Write((byte)6);
            writer.Write((byte)0);
            writer.Write("Old");
            writer.Write("1.0.0");
            writer.Write(1);
            writer.Write("amount");
            writer.Write((byte)Quorvex.Analytics.Records.ByteType.Decimal);
            // A decimal is stored as four ints: low, middle, high and flags. Bits 16 to 23 of the
            // flags hold the scale, so 0x00FF0000 gives 255, while a decimal allows 0 to 28.
            writer.Write(12);
            writer.Write(0);
            writer.Write(0);
            writer.Write(0x00FF0000);
            writer.Write("2025-03-04T05:06:07.1234567Z");
            writer.Write(false);
            writer.Write(3);
            for (var i = 0; i < 5; i++)
                writer.Write((byte)0);
            writer.Write(7);
        }
        // Disposing the writer has closed the stream, but ToArray still works on a closed
        // MemoryStream.
        return bytes.ToArray();
    }

    private static void Truncate(string path, long length)
    {
        using var stream = File.OpenWrite(path);
        stream.SetLength(length);
    }

    /// <summary>
    /// Writes eight bytes, so a count poked at 32 ends just before the first element's length at
    /// 40.
    /// </summary>
    private static void Poke(string path, long offset, long value) => PokeBytes(path, offset, BitConverter.GetBytes(value));

    private static void PokeInt(string path, long offset, int value) => PokeBytes(path, offset, BitConverter.GetBytes(value));

    private static void PokeBytes(string path, long offset, byte[] bytes)
    {
        // OpenWrite keeps the existing content, so only the poked bytes change.
        using var stream = File.OpenWrite(path);
        stream.Seek(offset, SeekOrigin.Begin);
        stream.Write(bytes);
    }
}
