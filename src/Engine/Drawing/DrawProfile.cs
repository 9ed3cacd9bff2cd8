using Engine.Loop;

namespace Engine.Drawing;

/// <summary>
/// Where drawing's time went, when a tool asks (<see cref="DrawSystem.Profile"/>): collecting the list, and each
/// kind of renderer by the name of its object, summed over the frames drawn since it was made.
/// </summary>
public sealed class DrawProfile
{
    private readonly Dictionary<string, (int Count, double Ms)> parts = [];
    private readonly SystemClock clock = new();

    public int Frames { get; private set; }

    /// <summary>Each part's draws and real milliseconds, the costliest first.</summary>
    public IEnumerable<(string Part, int Count, double Ms)> Parts =>
        parts.OrderByDescending(p => p.Value.Ms).Select(p => (p.Key, p.Value.Count, p.Value.Ms));

    internal double Now => clock.RealSeconds;

    internal void FrameDrawn() => Frames++;

    internal void Add(string part, double since)
    {
        var ms = (clock.RealSeconds - since) * 1000;
        parts[part] = parts.TryGetValue(part, out var sum) ? (sum.Count + 1, sum.Ms + ms) : (1, ms);
    }
}
