using Engine.Logging;
using Engine.Loop;
using Engine.Settings;
using Quorvex.Analytics.Environment;

namespace Quorvex.Tests.Analytics.Support;

/// <summary>
/// One app run on a data folder: a manual clock, stored settings, a fake server and remote values. Disposing it
/// without any shutdown work is a kill. Fails on a logged error the test did not take.
/// </summary>
public sealed class AnalyticsRun : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();

    public AnalyticsRun(string folder, FakeServer? server = null, ManualClock? clock = null)
    {
        Folder = folder;
        Clock = clock ?? new ManualClock();
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        Run.Logger.MinimumLevel = LogLevel.Debug;
        scope = Run.Enter();
        StoredSettings.Install(Run, folder);
        Server = server ?? new FakeServer();
        Environment = new AnalyticsEnvironment
        {
            Server = Server,
            Remote = Remote,
            Lifecycle = Lifecycle,
            DataFolder = folder,
            AppVersion = "2.3.0",
            Reachability = () => Reachability,
            Sections = Sections,
            Stats = new FirstStartStats(Clock.UtcNow),
            AdvertisingId = AdvertisingId,
        };
    }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public Runtime Run { get; }

    public FakeServer Server { get; }

    public FakeRemote Remote { get; } = new();

    public FakeLifecycle Lifecycle { get; } = new();

    public FakeSections Sections { get; } = new();

    public FakeAdvertisingId AdvertisingId { get; } = new();

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public AnalyticsEnvironment Environment { get; }

    public IReadOnlyList<LogEntry> Entries => log.Entries;

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Run.Step();
            Lifecycle.Frame(seconds);
        }
    }

    /// <summary>Steps whole seconds at ten frames a second, which is fine enough for waits of milliseconds.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * 10 - 1e-6), 0.1f);

    public List<string> TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
        log.ThrowIfErrors();
    }
}
