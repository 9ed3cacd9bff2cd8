/*
 * Checks how a BezierPath is baked into points, how it answers by fraction of its length, and what
 * it does past its ends or with unusable input. Two of the tests start from the straight path that
 * Line builds. Near compares by distance, because baked positions are approximate.
 */
using System.Numerics;
using Quorvex.UI.Paths;

namespace Quorvex.Tests.UI.Paths;

public sealed class BezierPathTests
{
    /// <summary>
    /// Handles are absolute positions, not offsets from their points. With the inner two at one
    /// third and two thirds the curve is x = 100t, so half the length is also x = 50.
    /// </summary>
    private static BezierPath Line()
    {
        var path = new BezierPath();
        path.SetPoints([Vector3.Zero, new Vector3(100, 0, 0)], [new Vector3(-10, 0, 0), new Vector3(66.6667f, 0, 0)], [new Vector3(33.3333f, 0, 0), new Vector3(110, 0, 0)]);
        return path;
    }

    private static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not near {expected}");

    [Fact]
    public void AStraightPathIsBakedEvenlyAndAnsweredByFraction()
    {
        var path = Line();
        Assert.Equal(100f, path.Length, 0.01f);
        // 625 steps of 0.16 cover the 100 units, and the starting point makes 626.
        Assert.Equal(626, path.BakedPoints.Count);
        Near(new Vector3(50, 0, 0), path.Interpolate(0.5f));
        Near(Vector3.Zero, path.Interpolate(-1f));
        Near(new Vector3(100, 0, 0), path.Interpolate(2f));
        var single = path.GetBakedPoints(0.25f, 0.25f);
        Near(new Vector3(25, 0, 0), Assert.Single(single));
        Assert.Equal(0.5f, path.GetClosestOffset(new Vector3(50, 3, 0)), 0.01f);
        Near(new Vector3(50, 0, 0), path.InterpolateBetweenControlPoints(0, 1, 0.5f), 0.2f);
        Assert.Equal(626, path.BakedPoints.Count);
    }

    /// <summary>
    /// The path is 200 high, so offset 1.1 lands at 200 plus the height found at 0.1.
    /// </summary>
    [Fact]
    public void OffsetsPastTheEndContinueOnACopyOneBoundsHeightUp()
    {
        var path = new BezierPath();
        path.AddPoint(Vector3.Zero, Vector3.Zero, new Vector3(0, 60, 0));
        path.AddPoint(new Vector3(0, 200, 0), new Vector3(0, 140, 0), new Vector3(0, 200, 0));
        var points = path.GetBakedPoints(0.9f, 1.1f);
        Near(new Vector3(0, 200 + path.Interpolate(0.1f).Y, 0), points[^1], 0.5f);
    }

    /// <summary>
    /// Three points with only two out handles drop the earlier line instead of keeping it, and
    /// later queries answer -1 or zero rather than throw.
    /// </summary>
    [Fact]
    public void MismatchedHandlesLeaveThePathEmptyAndSayItChanged()
    {
        var path = Line();
        var changes = 0;
        path.OnChanged += () => changes++;
        path.SetPoints([Vector3.Zero, Vector3.One, Vector3.UnitX], [Vector3.Zero, Vector3.One, Vector3.UnitX], [Vector3.Zero, Vector3.One]);
        Assert.Equal(1, changes);
        Assert.Equal(0f, path.Length);
        Assert.Empty(path.BakedPoints);
        Assert.Equal(-1, path.GetClosestBakedPointIndex(Vector3.One));
        Assert.Equal(Vector3.Zero, path.Interpolate(0.5f));
        Assert.Equal(Vector3.Zero, Assert.Single(path.GetBakedPoints(0.2f, 0.6f)));
    }
}
