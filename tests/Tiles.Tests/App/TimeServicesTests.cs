/*
 * Drives the app's time services by stepping frames by hand, so elapsed time is exact and no test
 * waits on the wall clock. Most tests open a bare platform run, build one service directly, step
 * the run and then read what the service counted or reported. The tickables get their turn only
 * when a test calls the manager's Tick after a step. The test of the running app boots the whole
 * game twice on one folder instead, because there the order of start-up is what matters.
 */
using Quorvex.Sdk;
using Tiles.App.Clock;
using Tiles.App.Session;
using Tiles.App.Ticking;
using Tiles.App.Timers;

namespace Tiles.Tests.App;

public sealed class TimeServicesTests
{
    [Fact]
    public void TheEverySecondTickCarriesItsRemainderAndStopsWithTimeScaleZero()
    {
        using var run = new PlatformRun(init: false);
        // The limit is set above 2.5 so that the long step further down reaches the tickable in
        // full.
        run.Run.MaxDeltaTime = 5f;
        var manager = new ConfigurableTickableManager();
        var second = new EverySecondTickable(manager);
        second.Initialize();
        var ticks = 0;
        second.Tick += () => ticks++;

        // Gives the 1-based number of the frame that raised the first tick, or -1 after 200
        // frames, which is 3.2 seconds. It expects ticks to be zero on entry; otherwise it would
        // return 1 straight away.
        int FramesUntilTick()
        {
            for (var frame = 1; frame <= 200; frame++)
            {
                // The step comes first because the manager's Tick works with the time of the frame
                // just stepped.
                run.Step(1, 0.016f);
                manager.Tick();
                if (ticks > 0)
                    return frame;
            }
            return -1;
        }

        // 62 frames of 0.016 make 0.992 seconds and 63 make 1.008, so the tick falls on frame 63
        // and leaves 0.008 over.
        Assert.Equal(63, FramesUntilTick());
        ticks = 0;
        // The 0.008 left over plus 2.5 holds two whole seconds. The zero-length frame after it
        // adds no time, so the total must be two whether the ticks come in one frame or are spread
        // over both.
        run.Step(1, 2.5f);
        manager.Tick();
        run.Step(1, 0f);
        manager.Tick();
        Assert.Equal(2, ticks);

        // These steps add up to 12 seconds of unscaled time, so a clock that ignored the time
        // scale would raise the count.
        run.Run.TimeScale = 0f;
        for (var i = 0; i < 120; i++)
        {
            run.Step(1, 0.1f);
            manager.Tick();
        }
        Assert.Equal(2, ticks);
        second.Dispose();
    }

    /// <summary>
    /// A handler or a tickable that throws is logged once for the same failure, and a few times at most for changing
    /// ones; the ones after it still run every period.
    /// </summary>
    [Fact]
    public void AFailingTickHandlerOrTickableStopsNeitherTheOthersNorTheClockAndDoesNotFloodTheLog()
    {
        using var run = new PlatformRun(init: false);
        var manager = new ConfigurableTickableManager();
        var broken = new Broken();
        manager.Register(broken);
        var second = new EverySecondTickable(manager);
        second.Initialize();
        var heard = 0;
        second.Tick += () => throw new InvalidOperationException("handler broke");
        // The text changes with each period because the last handler raises heard after this one
        // has thrown: "at 0", "at 1" and so on. That makes each failure look new to the log.
        second.Tick += () => throw new InvalidOperationException("handler broke at " + heard);
        second.Tick += () => heard++;

        // 1200 frames of a sixtieth make 20 seconds, hence 20 calls of the last handler.
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            run.Step(1, 1f / 60);
            manager.Tick();
        }
        Assert.Equal(20, heard);
        var errors = run.TakeErrors();
        // The same failure once, the changing one five times and then that it keeps failing.
        Assert.Equal(1 + 5 + 1, errors.Count(e => e.Contains("A once-a-second handler failed", StringComparison.Ordinal)));
        Assert.Equal(1, errors.Count(e => e.Contains("further failures are not logged", StringComparison.Ordinal)));
        Assert.Equal(1, errors.Count(e => e.Contains("A tickable failed: Broken", StringComparison.Ordinal)));
        // Seven lines from the handlers and one from the tickable; an eighth kind of error would
        // break the sum.
        Assert.Equal(8, errors.Count);
        second.Dispose();
    }

    /// <summary>
    /// Fails with the same text about once a second, so twenty seconds of failures must still give
    /// a single log line.
    /// </summary>
    private sealed class Broken : IConfigurableTickable
    {
        public int TickEveryNthMilliSecond => 1000;

        public void ConfigurableTick() => throw new InvalidOperationException("tickable broke");
    }

    [Fact]
    public void TheOverrideClockRunsAtItsMultiplierFromTheProvidersCreation()
    {
        using var run = new PlatformRun(init: false);
        var settings = new DateTimeProviderSettings
        {
            IsOverrideEnabled = true,
            DateTimeOverride = new DateTime(2026, 2, 15, 10, 0, 0, DateTimeKind.Utc),
            TimeMultiplier = 60,
        };
        // Time spent before the provider exists must not count: these 30 frames would add 30
        // seconds to the override clock.
        run.Step(30);
        var clock = new DateTimeProvider(settings);
        run.Step(60);

        // 60 frames are one second, which the multiplier of 60 turns into one minute: 10:00
        // becomes 10:01. The fraction of a second is cut off before comparing, and DateTime
        // equality ignores the kind.
        Assert.Equal(new DateTime(2026, 2, 15, 10, 1, 0), clock.CurrentDateTime.AddTicks(-(clock.CurrentDateTime.Ticks % TimeSpan.TicksPerSecond)));
        Assert.Equal(clock.CurrentDateTime, clock.CurrentUtcDateTime);
        run.Run.TimeScale = 0f;
        var frozen = clock.CurrentDateTime;
        run.Step(60);
        Assert.Equal(frozen, clock.CurrentDateTime);

        // A day the month does not have is refused and changes nothing, as a year or month off the calendar is.
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.SetDay(31));
        Assert.Equal(new DateTime(2026, 2, 15, 10, 0, 0), settings.DateTimeOverride);
        // Each setter replaces one part and keeps the rest, so the 15th at 10:00 becomes the 3rd
        // at 10:00 and then the 3rd at 23:00.
        settings.SetDay(3);
        settings.SetHour(23);
        Assert.Equal(new DateTime(2026, 2, 3, 23, 0, 0), settings.DateTimeOverride);
        Assert.Equal(60, new DateTimeProviderSettings().TimeMultiplier);

        // The clock was built with the override on, so this also shows that it reads the switch
        // from the shared settings at each call.
        settings.IsOverrideEnabled = false;
        Assert.Equal(run.Clock.UtcNow, clock.CurrentUtcDateTime);
    }

    /// <summary>The first session starts inside the platform's start, before the app's services are running.</summary>
    [Fact]
    public void TheRunningAppHasASessionIdFromItsFirstFrameAndAfterAQuickRestart()
    {
        // Both starts share this folder, so the second one finds what the first one saved; the
        // random part keeps parallel runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-session-" + Guid.NewGuid().ToString("N"));
        try
        {
            string? first;
            using (var harness = global::Harness.AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder))
            {
                harness.Step();
                first = harness.Resolve<SessionHelper>().CurrentSessionGuid;
                Assert.NotNull(first);
            }
            // Disposed at the end of the try block, so the app has let go of the folder before the
            // finally block deletes it.
            using var again = global::Harness.AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder);
            again.Step();
            Assert.NotNull(again.Resolve<SessionHelper>().CurrentSessionGuid);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void TheSessionIdIsAFreshGuidTextPerSessionStart()
    {
        using (var run = new PlatformRun(init: false))
        {
            var session = new SessionHelper(new TileGameGuidProvider(), SDK.Analytics);
            // Initialized before the SDK so that the helper is already in place when the analytics
            // session starts; until then the id is null.
            session.Initialize();
            Assert.Null(session.CurrentSessionGuid);
            SDK.Init();
            Assert.True(run.StepUntil(() => session.CurrentSessionGuid is not null), "no analytics session started");
            session.Dispose();
        }
        var id = new TileGameGuidProvider().GetId();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.NotEqual(id, new TileGameGuidProvider().GetId());
    }

    [Fact]
    public void TheAsyncTimerTicksPerIntervalFinishesAtItsMaximumAndKeepsItsCount()
    {
        using var run = new PlatformRun(init: false);
        var heard = new List<string>();
        // The first callback hears the finish at three seconds and the last one hears the ticks
        // before it; each gets the count of intervals so far.
        var timer = new AsyncTimer(TimeSpan.FromSeconds(1), e => heard.Add($"finish {e}"), TimeSpan.FromSeconds(3), e => heard.Add($"tick {e}"));
        timer.Invoke();
        // A second Invoke on a running timer must not start another count, or the list would hold
        // doubled entries.
        timer.Invoke();
        // Four seconds pass, one more than the maximum, to show that nothing is heard after the
        // finish.
        run.Step(60 * 4, 1f / 60f);
        Assert.Equal(["tick 1", "tick 2", "finish 3"], heard);

        timer.Stop();
        Assert.Equal("finish 3", heard[^1]);
        timer.Invoke();
        // 70 frames cover one more interval. The count goes on from 3 to 4, which is already past
        // the maximum, so the first interval ends in a finish and not a tick.
        run.Step(70);
        Assert.Equal("finish 4", heard[^1]);
    }
}
