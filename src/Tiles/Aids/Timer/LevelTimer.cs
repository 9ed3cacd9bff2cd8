/*
 * Adds up frame time until it reaches LevelTime, then raises TimerExpired and pauses. It is
 * created paused, so it counts only after Start.
 */
namespace Tiles.Aids.Timer;

/// <summary>The countdown of one timed game; it pauses itself when it runs out.</summary>
public sealed class LevelTimer(float levelTime)
{
    private bool isPaused = true;

    public event Action? TimerExpired;

    public float CurrentTime { get; private set; }

    public float LevelTime { get; set; } = levelTime;

    public bool IsPaused => isPaused;

    public void Pause() => isPaused = true;

    public void Start() => isPaused = false;

    public void Tick() => Tick(Time.DeltaTime);

    public void Tick(float deltaTime)
    {
        if (isPaused)
            return;
        CurrentTime += deltaTime;
        // More time comes from raising LevelTime, not from lowering CurrentTime: expired at 100
        // and raised by 16, it has about 16 seconds left after the next Start.
        if (LevelTime <= CurrentTime)
        {
            TimerExpired?.Invoke();
            // Set after the handlers have run, so a Start called inside one does not last.
            isPaused = true;
        }
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[Client] time: {0} Paused: {1} total level time: {2}", CurrentTime, isPaused, LevelTime);
}
