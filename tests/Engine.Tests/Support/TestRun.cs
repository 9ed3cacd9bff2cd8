using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Logging;
using Engine.Loop;

namespace Engine.Tests.Support;

/// <summary>
/// A run on a manual clock with the animator and tween systems, current on the test's thread. Fails the test on any
/// logged error that the test did not take with <see cref="TakeErrors"/>.
/// </summary>
public sealed class TestRun : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();

    public TestRun()
    {
        Run = new Runtime(Clock);
        Run.Logger.AddSink(log);
        Run.Logger.MinimumLevel = LogLevel.Warning;
        AnimatorSystem.Install(Run);
        TweenSystem.Install(Run);
        scope = Run.Enter();
    }

    public ManualClock Clock { get; } = new();

    public Runtime Run { get; }

    public IReadOnlyList<LogEntry> Entries => log.Entries;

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

    /// <summary>Steps until the condition holds, at most the given seconds of play; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        for (var t = 0f; t < maxSeconds; t += Frame)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public List<string> TakeErrors() => log.TakeErrors();

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
        log.ThrowIfErrors();
    }
}
