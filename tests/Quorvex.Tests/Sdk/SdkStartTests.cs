/*
 * Follows the SDK from launch through pauses to a change of day. Saved state is planted before
 * Init, because startup reads the remote log level and the old version key from it. Time is driven
 * by hand: run.Clock jumps without running frames, while run.Step plays frames at sixty to the
 * second, which the retry waits and the daily check need.
 */
using Engine.Settings;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Quorvex.Sdk;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Sdk;

public sealed class SdkStartTests
{
    [Theory]
    [InlineData("verbose", LogLevel.Verbose)]
    [InlineData("Verbose", LogLevel.Error)]
    [InlineData("warning", LogLevel.Warning)]
    public void TheSavedRemoteLogLevelAppliesFromTheStartAndASecondInitIsRefused(string text, LogLevel expected)
    {
        using var run = new QuorvexRun();
        SimpleStorage.Instance.Save(Platform.RemoteConfig.RemoteConfig.SimpleStorageKey,
            new Dictionary<string, object?> { ["debug"] = Newtonsoft.Json.Linq.JObject.Parse($"{{\"log_level\":\"{text}\"}}") });
        SDK.Init();
        // Level names match by exact case: "verbose" is accepted, while "Verbose" is not and
        // leaves the level at Error.
        Assert.Equal(expected, LoggerFactory.Default.Settings.LogLevel);
        Assert.True(SDK.Stats.FirstStartup);
        Assert.NotNull(Engine.Scenes.GameObject.Find(SDKCore.SceneObjectName));
        SDK.Init();
        Assert.Equal(["[QVXSDK] Already initialized"], run.TakeErrors().Where(e => e.Contains("Already", StringComparison.Ordinal)));
        run.TakeErrors();
    }

    [Fact]
    public void StartsAreCountedAndAnOldVersionKeyMovesToItsNewName()
    {
        using var run = new QuorvexRun();
        StoredSettings.SetString(SDKStats.OldAppVersionPrefsKey, "0.9.0");
        var stats = new SDKStats();
        stats.Init();
        Assert.Equal("0.9.0", stats.PrevAppVersion);
        Assert.False(StoredSettings.HasKey(SDKStats.OldAppVersionPrefsKey));
        Assert.Equal(1, stats.AppStartCount);
        Assert.Equal(Engine.Loop.Time.UtcNow, stats.InstallDate);

        // A second SDKStats plays the next launch: the count goes from 1 to 2, and the previous
        // version is now the one the first launch stored.
        var next = new SDKStats();
        next.Init();
        Assert.Equal(2, next.AppStartCount);
        Assert.False(next.FirstStartup);
        Assert.Equal(next.AppVersion, next.PrevAppVersion);
    }

    [Fact]
    public void PausesAreMeasuredAndTheRetryWaitIsCappedAndCancellable()
    {
        using var run = new QuorvexRun();
        var helper = new AppLifecycleHelper();
        var heard = new List<(bool, float)>();
        helper.AppPauseEvent += (p, s) => heard.Add((p, s));
        helper.HandlePause(true);
        run.Clock.Advance(30);
        Assert.Equal(30f, helper.TotalPauseTime, 1);
        helper.HandlePause(false);
        // The pause itself reports 0 seconds; its length, 30, comes with the resume.
        Assert.Equal([(true, 0f), (false, 30f)], heard);
        helper.HandleFocus(false);
        run.Clock.Advance(5);
        helper.HandleFocus(true);
        Assert.Equal(5f, helper.TimeFromLastUnfocus, 1);

        run.Step();
        // The wait asked for is 300 seconds, but the cap of 120 holds. It is still pending after
        // 119 * 60 frames, and the 70 after that carry it past 120 seconds.
        var capped = SDKCore.RetryCooldown(300, 120);
        using var cancel = new CancellationTokenSource();
        var cut = SDKCore.RetryCooldown(5, 120, cancel);
        run.Step();
        cancel.Cancel();
        run.Step();
        // A cancelled wait completes normally, so a caller awaiting it gets no exception.
        Assert.True(cut.IsCompletedSuccessfully);
        for (var i = 0; i < 119 * 60; i++)
            run.Step();
        Assert.False(capped.IsCompleted);
        for (var i = 0; i < 70; i++)
            run.Step();
        Assert.True(capped.IsCompletedSuccessfully);
    }

    [Fact]
    public void TheDailyFolderEmptiesWhenTheLocalDateChanges()
    {
        using var run = new QuorvexRun();
        SDK.Init();
        Platform.Storage.Storage.Daily.Save("spin", 1);
        // Seventy frames, just over a second, let the daily check run while the date is unchanged;
        // the value must survive that.
        run.Step(70);
        Assert.Equal(1, Platform.Storage.Storage.Daily.Load("spin", 0));
        // The run's clock starts at noon UTC, so twelve hours more reaches the next date there.
        run.Clock.ShiftDate(TimeSpan.FromHours(12));
        run.Step(70);
        Assert.Equal(0, Platform.Storage.Storage.Daily.Load("spin", 0));
        run.TakeErrors();
    }
}
