using Engine.Assets;
using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;
using Engine.Settings;
using Quorvex.Analytics.Hosting;
using Quorvex.Platform.Plugins;
using Quorvex.Sdk;
using Quorvex.Tests.Analytics.Hub;
using StandIns.Backend;
using StandIns.Device;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace StandIns.Tests.Support;

/// <summary>
/// One start of the platform on a manual clock, over a data folder that outlives it (so a test can restart), talking
/// to a local backend that the test keeps. Fails on any logged error the test did not take.
/// </summary>
public sealed class PlatformRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();
    private bool killed;

    public PlatformRun(string dataFolder, LocalBackend backend, IReadOnlyDictionary<string, string>? launchValues = null)
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        Run.Logger.MinimumLevel = LogLevel.Info;
        Run.SetService(new LaunchValues(launchValues ?? new Dictionary<string, string>()));
        scope = Run.Enter();
        StoredSettings.Install(Run, dataFolder);
        StandInPlatform.InstallPlugins(PlatformPlugins.Current);
        Device = (StandInDevice)PlatformPlugins.Current.Device;
        var hub = new AnalyticsHub(PlatformEnvironment.Create());
        hub.SetTrackers([Analytics]);
        SDK.Analytics = hub;
        Run.Service<RemoteContent>().Client = new HttpMessageInvoker(new BackendRouter(backend, BackendRouter.Network()));
        Engine.Assets.Bundles.BundleCache.Install(Run, dataFolder);
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public StandInDevice Device { get; }

    /// <summary>What the platform logged through its analytics hub, which sends nothing.</summary>
    public RecordingTracker Analytics { get; } = new();

    public IReadOnlyList<LogEntry> Entries => log.Entries;

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            // Work started off the loop ends before the next frame, so its result comes in the same frame every time.
            if (Run.TryGetService<Engine.Tasks.OffLoopWork>(out var work))
                work.WaitUntilIdle();
            Clock.Advance(seconds);
            Run.Step();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling((seconds / Frame) - 1e-3));

    /// <summary>Steps frames until the condition holds, at most <paramref name="seconds"/> of clock time.</summary>
    public bool StepUntil(Func<bool> condition, double seconds = 5)
    {
        var frames = (int)Math.Ceiling(seconds / Frame);
        for (var i = 0; i < frames && !condition(); i++)
            Step();
        return condition();
    }

    public List<string> TakeErrors() => log.TakeErrors();

    /// <summary>Ends the run as a killed process would: nothing more is saved, and nothing of it runs again.</summary>
    public void Kill()
    {
        if (killed)
            return;
        killed = true;
        Run.Abandon();
        scope.Dispose();
        log.ThrowIfErrors();
    }

    public void Dispose()
    {
        if (killed)
            return;
        StoredSettings.Save();
        scope.Dispose();
        Run.Dispose();
        log.ThrowIfErrors();
    }
}
