using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Logging;
using Engine.Loop;

namespace Tiles.Tests.BoardView.Effects;

/// <summary>
/// A run on a manual clock with animators and tweens, current on the test's thread; fails the test on any logged
/// error it did not take.
/// </summary>
public sealed class EffectsRun : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly Runtime.Scope scope;
    private readonly LogRecorder log = new();

    public EffectsRun()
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

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Run.Step();
        }
    }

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
