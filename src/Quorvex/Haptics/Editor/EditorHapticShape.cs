/*
 * Collects haptic steps in playing order. Each builder method wraps its arguments in a step,
 * queues it and returns this same instance, so a chain alters one shape. Nothing is validated
 * here; the player clamps scales when it renders.
 */
namespace Quorvex.Haptics.Editor;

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
