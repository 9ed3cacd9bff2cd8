/*
 * Exercises the analytics library from its builder down to the files it leaves behind. Start wires
 * a hub, a proxy and a recording sink together; tests then send typed events and look at the sink,
 * the fake server or the counts file. Most scenarios open several runs on one folder, so that
 * whatever the second run knows must have come from disk. The counts file gets the closest look:
 * persisted, damaged, and locked by someone else.
 */
using Quorvex.Analytics.Library.Counts;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Platform;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Tests.Analytics.Support;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Tests.Analytics.Library;

public sealed class LibraryTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string CountsFile => Path.Combine(folder.Path, EventCounter.FileName);

    /// <summary>
    /// Sinks are handed to the builder before Build, and Init comes last, since sinks cannot be
    /// added after it. The hub has no trackers, so the names in the sink come from the library
    /// alone. The offline test keeps the defaults because it needs the events queued and posted;
    /// the other callers turn them off.
    /// </summary>
    private static (IAnalytics Library, RecordingSink Sink) Start(AnalyticsRun run, bool defaults = true)
    {
        var hub = new AnalyticsHub(run.Environment);
        hub.SetTrackers([]);
        hub.Init();
        var proxy = new PlatformAnalyticsProxy(hub, null, new DummyAdjustManager());
        var builder = new AnalyticsBuilder(proxy);
        if (defaults)
            builder.WithDefaults();
        var sink = new RecordingSink();
        builder.WithGlobalSinks([sink]);
        var library = builder.Build();
        library.Init();
        return (library, sink);
    }

    [Fact]
    public void Library_events_logged_offline_survive_a_kill_and_go_out_in_order_with_shared_ids()
    {
        using (var run = new AnalyticsRun(folder.Path))
        {
            // Set before the library starts, so nothing can be posted even during start-up.
            run.Reachability = Quorvex.Analytics.Environment.NetworkReachability.NotReachable;
            var (library, _) = Start(run);
            library.SendNoticeHandledEvent(7, "popup");
            library.SendGameStartEvent("daily", "a", "12", "b", "s", 1, "g", 3);
            library.SendGameEndEvent("won", "win", 12.5f, 40, 900, "g", 3, 1f, 1f);
            run.StepSeconds(60);
            Assert.Empty(run.Server.Posts);
        }
        // A server of its own for the second run, so what it receives was sent after the restart.
        var server = new FakeServer();
        using (var run = new AnalyticsRun(folder.Path, server))
        {
            Start(run);
            run.Step();
            var sent = server.PostedEvents();
            Assert.Equal(["Notice_Handled", "Game_Start", "Game_End"], sent.Select(e => (string)e["name"]!));
            Assert.Equal([1, 2, 3], sent.Select(e => (int)e["id"]!));
            Assert.Equal("daily", (string)sent[1]["game_type"]!);
            Assert.Equal((string)sent[1]["payload"]!["game_round_id"]!, (string)sent[2]["payload"]!["game_round_id"]!);
            // The flag tells how things stood when the event was logged, not when it was sent.
            Assert.True((bool)sent[0]["offline"]!);
        }
    }

    [Fact]
    public void Counts_persist_milestones_rename_and_ad_impressions_go_out_only_as_milestones()
    {
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, sink) = Start(run, defaults: false);
            // Four impressions stay silent: the plain event is counted but does not reach the
            // sink, and the first milestone is at 5.
            for (var i = 0; i < 4; i++)
                library.SendAdImpression();
            Assert.Empty(sink.Names);
            library.EventCounter.SetEventCount("Ad_Impression_Interstitial", 9);

            // Each write reaches the file at once, while the run still holds it open.
            using var copy = new BinaryReader(new FileStream(CountsFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            var bytes = copy.ReadBytes((int)copy.BaseStream.Length);
            // The counts are the last thing in the file, four bytes each, in the order the names
            // were first counted: Ad_Impression with 4, then Ad_Impression_Interstitial with 9.
            Assert.Equal(9, BitConverter.ToInt32(bytes, bytes.Length - 4));
            Assert.Equal(4, BitConverter.ToInt32(bytes, bytes.Length - 8));
        }
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, sink) = Start(run, defaults: false);
            library.SendAdImpression();
            library.SendAdImpressionInterstitial();
            // The fifth impression turns 4 into 5 and yields only Ad_Impression5. The interstitial
            // goes out under its own name too, and its count passes from 9 to 10, which adds the
            // second milestone. It does not raise the plain count, which stays at 5.
            Assert.Equal(["Ad_Impression5", "Ad_Impression_Interstitial", "Ad_Impression_Interstitial10"], sink.Names);
            Assert.True(library.EventCounter.TryGetEventCount("Ad_Impression", out var count));
            Assert.Equal(5, count);
        }
    }

    /// <summary>
    /// In these rows, two leading bytes are followed by a four-byte little-endian number of names,
    /// each name with a length prefix, then a four-byte count per name. So FF FF FF 7F claims
    /// 2,147,483,647 names, FF FF 03 claims a name of 65,535 bytes, and the last row has only two
    /// of the four bytes of its count.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedCounts => new()
    {
        { "empty", [] },
        { "cut in the header", [1, 1, 5] },
        { "two billion names", [1, 1, 0xFF, 0xFF, 0xFF, 0x7F, 1, (byte)'a'] },
        { "a name longer than the file", [1, 1, 1, 0, 0, 0, 0xFF, 0xFF, 0x03, (byte)'a'] },
        { "counts cut short", [1, 1, 1, 0, 0, 0, 1, (byte)'a', 1, 0] },
    };

    [Theory]
    [MemberData(nameof(DamagedCounts))]
    public void A_damaged_counts_file_is_set_aside_and_the_next_start_counts_afresh(string damage, byte[] bytes)
    {
        File.WriteAllBytes(CountsFile, bytes);
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, sink) = Start(run, defaults: false);
            library.SendNoticeHandledEvent(1, "x");
            // Damage to the counts must not cost the event itself: it still reaches the sink.
            Assert.Equal(["Notice_Handled"], sink.Names);
            Assert.NotEmpty(run.TakeErrors());
        }
        Assert.Single(Directory.GetFiles(folder.Path, EventCounter.FileName + "*.unreadable*"));
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, _) = Start(run, defaults: false);
            library.SendNoticeHandledEvent(1, "x");
            library.SendNoticeHandledEvent(1, "x");
            Assert.True(library.EventCounter.TryGetEventCount("Notice_Handled", out var count), damage);
            // Two, not three: the event sent in the run that met the damage is not carried over.
            Assert.Equal(2, count);
        }
    }

    [Fact]
    public void A_counts_file_that_cannot_be_opened_is_left_as_it_is_and_the_next_start_counts_on_from_it()
    {
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, _) = Start(run, defaults: false);
            library.EventCounter.SetEventCount("Notice_Handled", 4);
        }
        // Held by another process, as a folder that refuses writes would refuse it: sound, only out of reach.
        using (new FileStream(CountsFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, _) = Start(run, defaults: false);
            library.SendNoticeHandledEvent(1, "x");
            Assert.NotEmpty(run.TakeErrors());
        }
        Assert.Empty(Directory.GetFiles(folder.Path, EventCounter.FileName + "*.unreadable*"));
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (library, _) = Start(run, defaults: false);
            library.SendNoticeHandledEvent(1, "x");
            Assert.True(library.EventCounter.TryGetEventCount("Notice_Handled", out var count));
            // The stored 4 plus this event. The one sent while the file was locked is not in the
            // total.
            Assert.Equal(5, count);
        }
    }

    [Fact]
    public void An_event_before_init_is_dropped_and_a_failing_sink_does_not_stop_the_others()
    {
        using var run = new AnalyticsRun(folder.Path);
        var hub = new AnalyticsHub(run.Environment);
        var proxy = new PlatformAnalyticsProxy(hub, null, new DummyAdjustManager());
        var good = new RecordingSink();
        // The failing sink stands first, so an exception that escaped from it would keep the event
        // from the good one.
        var library = new AnalyticsBuilder(proxy).WithGlobalSinks([new FailingSink(), good]).Build();
        library.SendGameResumeEvent();
        Assert.Contains("was dropped", Assert.Single(run.TakeErrors()));
        library.Init();
        Assert.Single(run.TakeErrors()); // the failing sink's start
        library.SendGameResumeEvent();
        // A single name shows that the event sent before Init was not held back and replayed.
        Assert.Equal(["Game_Resume"], good.Names);
        Assert.Single(run.TakeErrors());
        Assert.Throws<AlreadyInitializedException>(() => library.AddSinks([new RecordingSink()], [EventCategories.Global]));
    }

    private sealed class RecordingSink : IAnalyticsSink
    {
        public List<string> Names { get; } = [];

        public void Initialize()
        {
        }

        public void SendEvent(AnalyticsEvent analyticsEvent) => Names.Add(analyticsEvent.Name);
    }

    private sealed class FailingSink : IAnalyticsSink
    {
        public void Initialize() => throw new InvalidOperationException("no start");

        public void SendEvent(AnalyticsEvent analyticsEvent) => throw new InvalidOperationException("no send");
    }
}
