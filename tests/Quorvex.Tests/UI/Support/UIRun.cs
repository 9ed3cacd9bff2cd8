using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;

namespace Quorvex.Tests.UI.Support;

/// <summary>
/// A host with every engine feature on a manual clock, current on the test's thread. Any error logged that the test
/// did not take with <see cref="TakeErrors"/> fails it at the end.
/// </summary>
public sealed class UIRun : IDisposable, ILogSink
{
    public const double Frame = 1.0 / 60.0;
    private readonly List<LogEntry> entries = [];
    private readonly Runtime.Scope scope;

    public UIRun()
    {
        Host = new EngineHost(Clock, new HostOptions(), run => run.Logger.AddSink(this));
        Host.Resize(1080, 1920);
        scope = Host.Runtime.Enter();
    }

    public ManualClock Clock { get; } = new();

    public EngineHost Host { get; }

    public Runtime Run => Host.Runtime;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Host.Step();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling((seconds / Frame) - 1e-6));

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames.</summary>
    public void Until(Func<bool> condition, string what, int maxFrames = 600)
    {
        for (var i = 0; !condition(); i++)
        {
            if (i >= maxFrames)
                throw new InvalidOperationException($"Gave up waiting for {what}");
            Step();
        }
    }

    /// <summary>Escape goes down and up again, a frame each.</summary>
    public void Back()
    {
        Host.KeyDown("Escape");
        Step();
        Host.KeyUp("Escape");
        Step();
    }

    public List<string> TakeErrors()
    {
        var errors = entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToList();
        entries.RemoveAll(e => e.Level >= LogLevel.Error);
        return errors;
    }

    void ILogSink.Write(in LogEntry entry) => entries.Add(entry);

    public void Dispose()
    {
        scope.Dispose();
        Host.Dispose();
        var errors = entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message + " " + e.Exception).ToList();
        Assert.True(errors.Count == 0, "Unexpected errors:\n" + string.Join("\n", errors));
    }
}
