/*
 * Moves a vector along a path measured once, when the tween begins. Begin puts the current value
 * before the waypoints and fills a table of running lengths by sampling PointAt; Apply looks a
 * distance up in that table and turns it back into a curve parameter. Begin must therefore run
 * before Apply, and later passes reuse the same start and table.
 */
using System.Numerics;

namespace Engine.Animation.Tweening;

public enum PathKind
{
    /// <summary>Straight lines between the points.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

/// <summary>Moves a vector from where it is at the start through the given points at an even speed along the path.</summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerSegment = 16;
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3[] waypoints;
    private readonly PathKind kind;
    private readonly float duration;
    private Vector3[] nodes = [];
    private float[] lengths = [];

    internal PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathKind kind)
    {
        this.getter = getter;
        this.setter = setter;
        // Copied, so changing the caller's array afterwards doesn't move the path.
        this.waypoints = [.. waypoints];
        this.duration = Math.Max(0f, duration);
        this.kind = kind;
        Ease = Ease.Linear;
    }

    public override float Duration => duration;

    /// <summary>Length of the path once the tween has started.</summary>
    public float PathLength => lengths.Length == 0 ? 0f : lengths[^1];

    protected override void Begin()
    {
        nodes = new Vector3[waypoints.Length + 1];
        nodes[0] = getter();
        waypoints.CopyTo(nodes, 1);
        // Two waypoints give 3 nodes, 32 samples and 33 lengths, the first of them 0.
        var samples = Math.Max(1, (nodes.Length - 1) * SamplesPerSegment);
        lengths = new float[samples + 1];
        var previous = nodes[0];
        for (var i = 1; i <= samples; i++)
        {
            var point = PointAt(i / (float)samples);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    protected override void Apply(float progress, int loop, float rawProgress)
    {
        if (nodes.Length < 2)
            return;
        // With linear points at x 1 and 10 from a start at 0, progress 0.5 gives target 5 and u of
        // about 0.722, so x is 5; u 0.5 would give x 1.
        var target = progress * lengths[^1];
        var samples = lengths.Length - 1;
        var hi = 1;
        while (hi < samples && lengths[hi] < target)
            hi++;
        var span = lengths[hi] - lengths[hi - 1];
        // Repeated points make a span of 0, which must not be divided by.
        var fraction = span <= 0f ? 0f : (target - lengths[hi - 1]) / span;
        setter(PointAt((hi - 1 + fraction) / samples));
    }

    /// <summary>The point at parameter u in [0, 1] of the whole path (segments evenly in u).</summary>
    private Vector3 PointAt(float u)
    {
        var segments = nodes.Length - 1;
        var scaled = Math.Clamp(u, 0f, 1f) * segments;
        // At u 1 this keeps the last segment with t 1 instead of reading past the last node.
        var index = Math.Min((int)scaled, segments - 1);
        var t = scaled - index;
        var p1 = nodes[index];
        var p2 = nodes[index + 1];
        if (kind == PathKind.Linear)
            return Vector3.Lerp(p1, p2, t);
        // The ends lack an outer neighbour, so one is mirrored: p1 at 0 and p2 at 10 give p0 at
        // -10.
        var p0 = index > 0 ? nodes[index - 1] : p1 + (p1 - p2);
        var p3 = index + 2 < nodes.Length ? nodes[index + 2] : p2 + (p2 - p1);
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }
}
