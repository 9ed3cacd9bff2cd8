namespace Quorvex.Haptics.Editor;

/// <summary>One step of a shape heard at a desk; durations in milliseconds, scales 0 to 1.</summary>
public abstract record EditorHapticStep(int Duration);

public sealed record BuzzStep(int Duration, float Scale) : EditorHapticStep(Duration);

public sealed record PauseStep(int Duration) : EditorHapticStep(Duration);

/// <summary>A buzz whose strength moves from one scale to another, in steps of 10 ms.</summary>
public sealed record RampStep(int Duration, float StartScale, float TargetScale) : EditorHapticStep(Duration);

/// <summary>A queue of steps, built by chaining.</summary>
public sealed class EditorHapticShape
{
    public Queue<EditorHapticStep> Steps { get; } = new();

    public EditorHapticShape Buzz(int duration, float scale) => Add(new BuzzStep(duration, scale));

    public EditorHapticShape Pause(int duration) => Add(new PauseStep(duration));

    public EditorHapticShape Ramp(int duration, float startScale, float targetScale) => Add(new RampStep(duration, startScale, targetScale));

    private EditorHapticShape Add(EditorHapticStep step)
    {
        Steps.Enqueue(step);
        return this;
    }
}
