using Engine.Logging;
using Engine.Loop;

namespace Engine.Tests.Storage;

/// <summary>A run with a manual clock, a scratch folder and a log that fails the test on an unexpected error.</summary>
internal sealed class TestRun : IDisposable, ILogSink
{
    private readonly List<LogEntry> entries = [];
    private readonly List<string> expectedErrors = [];

    public TestRun()
    {
        Run = new Runtime(new ManualClock());
        Run.Logger.AddSink(this);
        Folder = Path.Combine(Path.GetTempPath(), "tilegame-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public Runtime Run { get; }

    public string Folder { get; }

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Warnings => entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message);

    public IEnumerable<string> Errors => entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>An error whose message holds <paramref name="fragment"/> is what the test is about.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public string PathOf(string relative) => Path.Combine(Folder, relative);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            ((ManualClock)Run.Clock).Advance(1.0 / 60);
            Run.Step();
        }
    }

    public void Write(in LogEntry entry) => entries.Add(entry);

    public void Dispose()
    {
        Run.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A scratch folder left in the temp folder is harmless.
        }
        var unexpected = Errors.Where(e => !expectedErrors.Any(x => e.Contains(x, StringComparison.Ordinal))).ToList();
        Assert.True(unexpected.Count == 0, "Unexpected errors: " + string.Join(" | ", unexpected));
    }
}
