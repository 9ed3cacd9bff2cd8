/*
 * Bakes cubic Bezier segments into a polyline and answers questions about places along it.
 * AddPoint, SetPoints and Clear edit the control points and call Bake, which samples the curves
 * into placeholderPoints, sums Length and walks that polyline to fill bakedPoints. Interpolate,
 * GetBakedPoints and GetClosestOffset read bakedPoints together with Length, so both must come
 * from the same Bake. Setting PixelsPerUnit, BakeInterval or Detail does not bake; call Bake
 * afterwards for the baked points to follow.
 */
using System.Numerics;

namespace Quorvex.UI.Paths;

/// <summary>
/// A chain of cubic Bezier segments, baked into points spaced evenly by arc length so that a place can be asked for
/// by the fraction of the length. Every change re-bakes before it returns.
/// </summary>
public sealed class BezierPath
{
    private readonly List<ControlPoint> controlPoints = [];
    private readonly List<Vector3> placeholderPoints = [];
    private readonly List<Vector3> bakedPoints = [];
    /// <summary>
    /// Shared result buffer of GetBakedPoints: the next partial request overwrites a list handed
    /// out earlier, so copy it to keep it.
    /// </summary>
    private readonly List<Vector3> segmentPoints = [];
    private float bakeInterval;

    public int PixelsPerUnit { get; set; } = 100;

    public float BakeInterval { get; set; } = 16f;

    public int Detail { get; set; } = 64;

    public float Length { get; private set; }

    public IReadOnlyList<Vector3> BakedPoints => bakedPoints;

    public IReadOnlyList<ControlPoint> ControlPoints => controlPoints;

    public event Action? OnChanged;

    public void AddPoint(Vector3 position, Vector3 inHandle, Vector3 outHandle)
    {
        controlPoints.Add(new ControlPoint(position, inHandle, outHandle));
        Bake();
    }

    /// <summary>Replaces every point; handle lists of another count leave the path empty.</summary>
    public void SetPoints(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> inHandles, IReadOnlyList<Vector3> outHandles)
    {
        controlPoints.Clear();
        if (inHandles.Count == positions.Count && outHandles.Count == positions.Count)
        {
            for (var i = 0; i < positions.Count; i++)
                controlPoints.Add(new ControlPoint(positions[i], inHandles[i], outHandles[i]));
        }
        Bake();
    }

    public void Clear()
    {
        controlPoints.Clear();
        Bake();
    }

    public void Bake()
    {
        placeholderPoints.Clear();
        Length = 0;
        if (controlPoints.Count >= 2)
        {
            for (var k = 0; k < controlPoints.Count - 1; k++)
            {
                for (var j = 0; j < Detail; j++)
                {
                    var a = Point(k, j / (float)Detail);
                    var b = Point(k, (j + 1) / (float)Detail);
                    Length += Vector3.Distance(a, b);
                    // Stores just the start of each step, since its end is the next step's start.
                    // Three control points at Detail 64 give 2 * 64 + 1 = 129 samples, the last
                    // one added after the loops.
                    placeholderPoints.Add(a);
                }
            }
            placeholderPoints.Add(controlPoints[^1].Position);
        }
        bakedPoints.Clear();
        // With fewer than two control points, or all samples in one spot, bakedPoints stays empty
        // and Interpolate answers Vector3.Zero.
        if (Length >= float.Epsilon && placeholderPoints.Count >= 2)
        {
            bakeInterval = BakeInterval / PixelsPerUnit;
            // Rounding up keeps the spacing at or below the interval: Length 1 with 16 / 100 =
            // 0.16 gives ceil(6.25) = 7 steps, so 8 points about 0.143 apart.
            var n = (int)MathF.Ceiling(Length / bakeInterval);
            for (var i = 0; i <= n; i++)
                bakedPoints.Add(Walk(placeholderPoints, Length, i / (float)n));
        }
        OnChanged?.Invoke();
    }

    public Vector3 Interpolate(float t) => Walk(bakedPoints, Length, t);

    /// <summary>The baked points from one fraction to another; outside 0..1 they go on along copies stacked one bounds height apart.</summary>
    public IReadOnlyList<Vector3> GetBakedPoints(float start, float end)
    {
        if (start == 0f && end == 1f)
            return bakedPoints;
        bakeInterval = BakeInterval / PixelsPerUnit;
        var height = GetBoundsHeight();
        segmentPoints.Clear();
        var n = (int)MathF.Ceiling(MathF.Abs(end - start) * Length / bakeInterval);
        if (n == 0)
        {
            // Reached when start equals end or the path has no length, so the answer is a single
            // point.
            segmentPoints.Add(Interpolate((start + end) / 2f));
            return segmentPoints;
        }
        for (var i = 0; i <= n; i++)
        {
            var o = start + ((end - start) * Math.Clamp(i / (float)n, 0f, 1f));
            // The fraction picks the place within a copy and the whole part picks the copy: 1.25
            // gives 0.25 plus one height in Y, and -0.25 gives 0.75 minus one height.
            var frac = o - MathF.Floor(o);
            if (o >= 0f && o <= 1f)
                segmentPoints.Add(Interpolate(o));
            else if (o > 1f)
                segmentPoints.Add(Interpolate(frac) + new Vector3(0, height * MathF.Floor(o), 0));
            else
                segmentPoints.Add(Interpolate(frac) - new Vector3(0, height * MathF.Ceiling(MathF.Abs(o)), 0));
        }
        return segmentPoints;
    }

    /// <summary>The box around every baked point, grown from the empty box at the origin.</summary>
    public (Vector3 Min, Vector3 Max) GetBounds()
    {
        var min = Vector3.Zero;
        var max = Vector3.Zero;
        foreach (var point in bakedPoints)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return (min, max);
    }

    private float GetBoundsHeight()
    {
        var (min, max) = GetBounds();
        return max.Y - min.Y;
    }

    /// <summary>
    /// Ties go to the lower index, as a strictly smaller distance is needed to replace the best; -1
    /// means nothing is baked.
    /// </summary>
    public int GetClosestBakedPointIndex(Vector3 point)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < bakedPoints.Count; i++)
        {
            var distance = Vector3.DistanceSquared(bakedPoints[i], point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// Projects the point on the better aligned of the neighbouring baked segments. With baked x 0,
    /// 1, 2 and Length 2, the point (1.25, 0.5, 0) is closest to index 1, the forward neighbour
    /// scores higher, the projection lies 0.25 further, and the result is 0.5 + 0.25 / 2 = 0.625.
    /// </summary>
    public float GetClosestOffset(Vector3 point)
    {
        if (bakedPoints.Count < 2)
            return 0f;
        var i = GetClosestBakedPointIndex(point);
        var d = Direction(bakedPoints[i], point);
        var bestScore = -1f;
        var side = 0;
        if (i > 0)
        {
            bestScore = Vector3.Dot(d, Direction(bakedPoints[i], bakedPoints[i - 1]));
            side = -1;
        }
        if (i < bakedPoints.Count - 1)
        {
            var score = Vector3.Dot(d, Direction(bakedPoints[i], bakedPoints[i + 1]));
            if (score > bestScore)
            {
                bestScore = score;
                side = 1;
            }
        }
        var at = i / (float)(bakedPoints.Count - 1);
        if (side == 0 || bestScore < 0f)
            return at;
        var origin = bakedPoints[i];
        var line = bakedPoints[i + side] - origin;
        var projection = line.LengthSquared() <= 0f ? origin : origin + (line * (Vector3.Dot(point - origin, line) / line.LengthSquared()));
        return at + (side * Vector3.Distance(origin, projection) / Length);
    }

    /// <summary>
    /// Adds the share t of the stretch to the length before it, then walks the baked points that
    /// far. An end index at or before the start gives a zero stretch, hence the start point's
    /// place.
    /// </summary>
    public Vector3 InterpolateBetweenControlPoints(int startControlPointIndex, int endControlPointIndex, float t)
    {
        if (startControlPointIndex >= controlPoints.Count - 1)
            return controlPoints.Count > 0 ? controlPoints[^1].Position : Vector3.Zero;
        if (bakedPoints.Count < 2)
            return Vector3.Zero;
        var target = GetLenghtBetweenControlPoints(0, startControlPointIndex)
            + (GetLenghtBetweenControlPoints(startControlPointIndex, endControlPointIndex) * t);
        return WalkDistance(bakedPoints, target);
    }

    /// <summary>The sampled length from one control point to a later one.</summary>
    public float GetLenghtBetweenControlPoints(int startControlPoint, int endControlPoint)
    {
        // Segment k reads control point k + 1, so endControlPoint may be at most Count - 1, and
        // startControlPoint must not be negative.
        if (controlPoints.Count < 2 || endControlPoint <= startControlPoint)
            return 0f;
        var length = 0f;
        for (var k = startControlPoint; k < endControlPoint; k++)
        {
            for (var j = 0; j < Detail; j++)
                length += Vector3.Distance(Point(k, j / (float)Detail), Point(k, (j + 1) / (float)Detail));
        }
        return length;
    }

    private Vector3 Point(int segment, float t)
    {
        var p0 = controlPoints[segment].Position;
        var p1 = controlPoints[segment].OutHandle;
        var p2 = controlPoints[segment + 1].InHandle;
        var p3 = controlPoints[segment + 1].Position;
        var u = 1f - t;
        // The four weights sum to 1; t 0 yields p0 and t 1 yields p3, so neighbouring segments
        // meet at their shared control point.
        return (u * u * u * p0) + (3f * u * u * t * p1) + (3f * u * t * t * p2) + (t * t * t * p3);
    }

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Normalizing a zero vector would yield NaN; a zero direction scores 0 in the dot products
        // instead.
        return d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
    }

    private static Vector3 Walk(List<Vector3> points, float total, float t)
    {
        if (points.Count < 2)
            return Vector3.Zero;
        return WalkDistance(points, total * t);
    }

    /// <summary>
    /// Adds up lengths until the segment holding target is found: over lengths 2 and 3, target 3
    /// falls in the second with share 1/3. Targets beyond either end stop at the first or last
    /// point; the list must not be empty.
    /// </summary>
    private static Vector3 WalkDistance(List<Vector3> points, float target)
    {
        var covered = 0f;
        for (var i = 0; i < points.Count - 1; i++)
        {
            var segment = Vector3.Distance(points[i], points[i + 1]);
            if (covered + segment >= target)
            {
                var share = segment <= 0f ? 0f : Math.Clamp((target - covered) / segment, 0f, 1f);
                return Vector3.Lerp(points[i], points[i + 1], share);
            }
            covered += segment;
        }
        return points[^1];
    }
}
