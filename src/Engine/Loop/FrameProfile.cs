namespace Engine.Loop;

/// <summary>
/// Where a frame's time went, when a tool asks (<see cref="Runtime.Profile"/>): each step of the frame and each
/// frame system, with its real milliseconds, for the last frame stepped.
/// </summary>
public sealed class FrameProfile
{
    private readonly List<(string Part, double Ms)> parts = [];
    // Real time, whatever clock the run steps on: the point is what the frame cost.
    private readonly SystemClock clock = new();
    private double mark;

    /// <summary>The last frame's parts, in the order they ran.</summary>
    public IReadOnlyList<(string Part, double Ms)> Parts => parts;

    internal void Begin()
    {
        parts.Clear();
        mark = clock.RealSeconds;
    }

    /// <summary>Ends the part that ran since the last mark.</summary>
    internal void Mark(string part)
    {
        var now = clock.RealSeconds;
        parts.Add((part, (now - mark) * 1000));
        mark = now;
    }
}
