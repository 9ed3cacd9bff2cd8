using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Tests.Support;

/// <summary>
/// A run on a manual clock with the animator and tween systems, current on the test's thread. Fails the test on any
/// logged error that the test did not take with <see cref="TakeErrors"/>.
/// </summary>
public sealed class TestRun : IDisposable, ILogSink
{
    public const float Frame = 1f / 60f;
    private readonly Runtime.Scope scope;
    private readonly List<LogEntry> entries = [];

    public TestRun()
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(this);
        Run.Logger.MinimumLevel = LogLevel.Warning;
        AnimatorSystem.Install(Run);
        TweenSystem.Install(Run);
        scope = Run.Enter();
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Steps whole frames of <paramref name="seconds"/> each.</summary>
    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Run.Step();
        }
    }

    /// <summary>Steps frames until <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / Frame) - 1e-3f));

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
        Run.Dispose();
        var errors = entries.Where(e => e.Level >= LogLevel.Error).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("Unexpected errors were logged:" + Environment.NewLine + string.Join(Environment.NewLine, errors));
    }
}
