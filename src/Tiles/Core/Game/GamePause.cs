namespace Tiles.Core.Game;

/// <summary>The app-wide pause, held by a set of reasons.</summary>
public sealed class GamePause
{
    private readonly HashSet<string> pauseReasons = new(StringComparer.Ordinal);
    private bool isPaused;

    public event Action<bool>? IsPausedChanged;

    public bool IsPaused => isPaused;

    /// <summary>What holds the pause now, for a report of why play stands still.</summary>
    public IReadOnlyCollection<string> Reasons => pauseReasons;

    public void SetPause(bool isPaused, string reason)
    {
        if (isPaused)
            pauseReasons.Add(reason);
        else
            pauseReasons.Remove(reason);
        var now = pauseReasons.Count > 0;
        if (now == this.isPaused)
            return;
        this.isPaused = now;
        IsPausedChanged?.Invoke(now);
    }
}
