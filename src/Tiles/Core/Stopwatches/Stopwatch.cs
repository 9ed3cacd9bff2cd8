/*
 * Measures running time as banked seconds in elapsedTime plus the stretch since startTime. Pausing
 * banks the open stretch and the last Unpause opens a new one.
 */
namespace Tiles.Core.Stopwatches;

/// <summary>A named stopwatch that pauses while any reason holds it.</summary>
public sealed class Stopwatch(StopwatchSetting setting, Func<DateTime> utcNow)
{
    private readonly HashSet<string> pauseReasons = new(StringComparer.Ordinal);
    private DateTime startTime;
    private float elapsedTime;

    public StopwatchSetting Setting { get; } = setting;

    public bool IsStarted { get; private set; }

    public bool IsPaused => pauseReasons.Count > 0;

    public bool IsActive => IsStarted && !IsPaused;

    public void Start()
    {
        if (IsStarted)
        {
            Log.Error("Stopwatch " + Setting.Id + " can't be started twice. It's already started.");
            return;
        }
        IsStarted = true;
        startTime = utcNow();
    }

    public float GetTime() => IsStarted ? elapsedTime + DurationSinceStart() : 0f;

    public void Pause(string reason)
    {
        // Banks before the reason is added, since DurationSinceStart gives 0 once paused; a second
        // reason banks nothing more.
        if (IsStarted && !IsPaused)
            elapsedTime += DurationSinceStart();
        pauseReasons.Add(reason);
    }

    public void Unpause(string reason)
    {
        var wasActive = IsActive;
        pauseReasons.Remove(reason);
        // Only a real resume moves startTime; removing an unknown reason while running would
        // otherwise lose the open stretch.
        if (!wasActive && IsStarted && pauseReasons.Count == 0)
            startTime = utcNow();
    }

    /// <summary>
    /// Pause reasons survive, so a stopwatch restarted during a pause stays at 0 until they are
    /// lifted.
    /// </summary>
    public void Reset()
    {
        IsStarted = false;
        elapsedTime = 0;
    }

    private float DurationSinceStart() => !IsStarted || IsPaused ? 0f : (float)(utcNow() - startTime).TotalSeconds;
}
