using Engine.Logging;
using Engine.Loop;
using Engine.Settings;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Device;

namespace Tiles.Tests.App;

/// <summary>
/// One start of the platform over the local backend on a manual clock, with a data folder of its own. Fails on any
/// logged error the test did not take.
/// </summary>
public sealed class PlatformRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-app-").FullName;
    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();

    public PlatformRun(bool init = true)
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        scope = Run.Enter();
        StoredSettings.Install(Run, folder);
        Backend = StandInPlatform.Install(Run, folder);
        // As the game does at start-up: the bundles the backend lists are fetched when asked for, not all at once.
        SDK.AssetBundles!.AutoDownload = false;
        if (init)
            SDK.Init();
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public LocalBackend Backend { get; }

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Run.Step();
        }
    }

    public bool StepUntil(Func<bool> condition, double seconds = 5)
    {
        var frames = (int)Math.Ceiling(seconds / Frame);
        for (var i = 0; i < frames && !condition(); i++)
            Step();
        return condition();
    }

    /// <summary>Asks the server again and waits until the new values were applied.</summary>
    public void RemoteUpdate()
    {
        var updated = false;
        void Heard() => updated = true;
        SDK.RemoteConfig.Updated += Heard;
        if (SDK.GameServer.InitCallTask.IsCompleted)
            SDK.GameServer.ForceReinit();
        Assert.True(StepUntil(() => updated), "the remote config was not updated");
        SDK.RemoteConfig.Updated -= Heard;
    }

    public IReadOnlyList<LogEntry> Entries => log.Entries;

    public List<string> TakeErrors() => log.TakeErrors();

    /// <summary>How many lines of the log so far hold the text.</summary>
    public int Logged(string fragment) => log.Entries.Count(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
        log.ThrowIfErrors();
    }
}
