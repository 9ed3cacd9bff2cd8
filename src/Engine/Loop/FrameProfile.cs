namespace Engine.Loop;

/// <summary>
/// Where a frame's time went, when a tool asks (<see cref="Runtime.Profile"/>): each step of the frame and each
/// frame system, with its real milliseconds and the bytes the loop thread allocated in it, for the last frame stepped.
/// </summary>
public sealed class FrameProfile
{
    private readonly List<(string Part, double Ms, long Bytes)> parts = [];
    // Named once, so the profile itself adds nothing to the garbage it counts.
    private readonly Dictionary<(FramePhase Phase, Type? System), string> names = [];
    // Real time, whatever clock the run steps on: the point is what the frame cost.
    private readonly SystemClock clock = new();
    private double mark;
    private long allocated;

    /// <summary>The last frame's parts, in the order they ran.</summary>
    public IReadOnlyList<(string Part, double Ms, long Bytes)> Parts => parts;

    internal void Begin()
    {
        parts.Clear();
        mark = clock.RealSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Ends the part that ran since the last mark.</summary>
    internal void Mark(string part)
    {
        var now = clock.RealSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        parts.Add((part, (now - mark) * 1000, bytes - allocated));
        mark = now;
        allocated = bytes;
    }

    /// <summary>Ends a frame system's part of a phase, or with no system the phase's continuations.</summary>
    internal void Mark(FramePhase phase, object? system)
    {
        var key = (phase, system?.GetType());
        if (!names.TryGetValue(key, out var name))
        {
            name = system is null ? $"{phase} continuations" : $"{phase} {system.GetType().Name}";
            names[key] = name;
        }
        Mark(name);
    }
}
