/*
 * Checks typed values and timers kept in the settings store by writing through one object, then
 * reading the raw store or a fresh object on the same key, which tells what was stored from what
 * is only held in memory. Each test opens a PlatformRun first and sets its clock, time scale or
 * frames where time matters.
 */
using Engine.Injection;
using Engine.Settings;
using Tiles.App.StoredValues;

namespace Tiles.Tests.App;

public sealed class StoredValuesTests
{
    [Fact]
    public void AForcedDefaultIsStoredAndOnlyRealChangesWriteAndAnnounce()
    {
        using var run = new PlatformRun(init: false);
        // The last argument, true, stores the default at once, as 1.
        var flag = new PlayerPrefsValueBool("flag", true, true);
        Assert.True(flag.Value);
        Assert.Equal(1, StoredSettings.GetInt("flag"));
        var writes = StoredSettings.Store.WriteCount;
        var heard = new List<bool>();
        flag.OnValueChanged += heard.Add;

        flag.Value = true;
        // Setting the value already held neither writes nor raises the event.
        Assert.Equal(writes, StoredSettings.Store.WriteCount);
        Assert.Empty(heard);

        flag.Value = false;
        Assert.Equal(writes + 1, StoredSettings.Store.WriteCount);
        Assert.Equal([false], heard);
        Assert.False(new PlayerPrefsValueBool("flag", true, false));

        // A stored 2 reads as false although the default is true: the default does not stand in
        // for an odd number.
        StoredSettings.SetInt("odd", 2);
        Assert.False(new PlayerPrefsValueBool("odd", true, false).Value);
        Assert.Equal("x", new PlayerPrefsValueString("lazy", "x", false).Value);
        // An unforced default is returned without being stored.
        Assert.False(StoredSettings.HasKey("lazy"));
    }

    [Fact]
    public void DateTimesAreStoredAsUtcAndReadBackInEitherZone()
    {
        using var run = new PlatformRun(init: false);
        // A time without a zone is taken in the clock's zone, so 12:00 at plus two hours is stored
        // as 10:00 UTC.
        run.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("plus2", TimeSpan.FromHours(2), "plus2", "plus2");
        var local = new PlayerPrefsValueDateTime("when", default, false) { Value = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Unspecified) };

        Assert.Equal("2026-03-01T10:00:00.0000000Z", StoredSettings.GetString("when"));
        Assert.Equal(new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc), new PlayerPrefsValueDateTime("when", default, false).Value);
        Assert.Equal(new DateTime(2026, 3, 1, 12, 0, 0), new PlayerPrefsValueDateTimeLocal("when", default, false).Value);
        Assert.Equal(DateTimeKind.Unspecified, local.Value.Kind);
        // Nothing is stored under this key, so the default, midnight of year 1, is read as UTC and
        // shown two hours later.
        Assert.Equal(new DateTime(1, 1, 1, 2, 0, 0), new PlayerPrefsValueDateTimeLocal("never", default, false).Value);

        StoredSettings.SetString("bad", "yesterday");
        var fallback = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(fallback, new PlayerPrefsValueDateTime("bad", fallback, false).Value);
    }

    [Fact]
    public void APersistentTimerCountsUnscaledTimeAndResumesFromItsLastSave()
    {
        using var run = new PlatformRun(init: false);
        // Scaled time stands still, so whatever the timer counts is unscaled.
        run.Run.TimeScale = 0f;
        using var container = new Container("timers");
        container.BindFactory<string, PersistentTimer, PersistentTimer.Factory>();
        container.Start();
        var timer = container.Resolve<PersistentTimer.Factory>().Create(PersistentTimerIds.MistplayGlobalTimer);
        Assert.True(StoredSettings.HasKey(PersistentTimerIds.MistplayGlobalTimer));

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                run.Step(1, 0.25f);
                timer.Tick();
            }
        }

        // Four frames of 0.25 s make 1 s a batch, and of the three batches only the one between
        // Start and Pause counts.
        Frames(4);
        Assert.Equal(0f, timer.ElapsedTime);
        timer.Start();
        Frames(4);
        timer.Pause();
        Frames(4);
        Assert.Equal(1f, timer.ElapsedTime, 3);
        timer.Stop();
        Assert.Equal(1f, new PersistentTimer(PersistentTimerIds.MistplayGlobalTimer).ElapsedTime, 3);

        // With false the reset stays in memory: this timer reads 0 while a new one still loads the
        // saved 1 s.
        timer.Reset(0f, false);
        Assert.Equal(0f, timer.ElapsedTime);
        Assert.Equal(1f, new PersistentTimer(PersistentTimerIds.MistplayGlobalTimer).ElapsedTime, 3);
    }
}
