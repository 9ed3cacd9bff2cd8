using Engine.Logging;
using Engine.Loop;

namespace Engine.Tests.Loop;

/// <summary>A run on a manual clock that records its log and fails on errors nobody expected.</summary>
public sealed class TestRun : IDisposable, ILogSink
{
    public const double Frame = 1.0 / 60.0;

    private readonly List<string> expected = [];

    public TestRun()
    {
        Clock = new ManualClock();
        Run = new Runtime(Clock);
        Run.Logger.AddSink(this);
    }

    public ManualClock Clock { get; }

    public Runtime Run { get; }

    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    /// <summary>Declares that an error whose message contains the text is part of the test.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    public Runtime.Scope Enter() => Run.Enter();

    public void Step(int frames = 1, double seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Run.Step();
        }
    }

    public void In(Action action)
    {
        using (Run.Enter())
            action();
    }

    public void Write(in LogEntry entry) => Entries.Add(entry);

    public void Dispose()
    {
        Run.Dispose();
        var unexpected = Errors.Where(e => !expected.Any(f => e.Message.Contains(f, StringComparison.Ordinal)
            || (e.Exception?.Message.Contains(f, StringComparison.Ordinal) ?? false))).ToList();
        Assert.True(unexpected.Count == 0, "Unexpected errors:\n" + string.Join("\n", unexpected));
    }
}
