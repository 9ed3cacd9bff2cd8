/*
 * Poses the tile views of one board layer for a given progress. Setting Factor recomputes each
 * view's position and rotation from the start row, the target and the curves, so progress may jump
 * or run backwards. Views take their turns in the dictionary's enumeration order.
 */
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Layers;

/// <summary>One board layer of the deal: its views by target position, flying out of one row as its time runs.</summary>
public sealed class TileLayer(Dictionary<Vector3, BaseTileView> tileViews, float falloff, Vector3 startPosition, Vector3 startRotation,
    float spread, AnimationCurve interpolationCurve, AnimationCurve zOffsetCurve)
{
    private float factor;

    public Dictionary<Vector3, BaseTileView> TileViews { get; } = tileViews;

    public float Falloff { get; } = falloff;

    public Vector3 StartPosition { get; } = startPosition;

    public Vector3 StartRotation { get; } = startRotation;

    public float Spread { get; } = spread;

    public AnimationCurve InterpolationCurve { get; } = interpolationCurve;

    public AnimationCurve ZOffsetCurve { get; } = zOffsetCurve;

    public float Factor
    {
        get => factor;
        set
        {
            factor = value;
            UpdateTileViews();
        }
    }

    public void UpdateTileViews()
    {
        var m = TileViews.Count;
        if (m == 0)
            return;
        var b = 1f / m;
        var k = 0;
        foreach (var (target, view) in TileViews)
        {
            // Each view has its own window of the layer's time, and Falloff pulls its start
            // earlier. With 4 views and Falloff 0.85, view 2 runs from 0.25 * 2 * 0.15 = 0.075 to
            // 0.75.
            var s = b * k * (1f - Math.Clamp(Falloff, 0f, 1f));
            var e = b * (k + 1);
            var t = e == s ? 0f : Math.Clamp((factor - s) / (e - s), 0f, 1f);
            var p = Math.Clamp(InterpolationCurve.Evaluate(t), 0f, 1f);
            var z = ZOffsetCurve.Evaluate(t);
            // With Spread 14 and 4 views the slots lie at -28, -14, 0 and 14 from StartPosition.X.
            var start = new Vector3(StartPosition.X + (Spread * k) - (Spread * m / 2f), StartPosition.Y, StartPosition.Z);
            // The offset follows the view's board tilt and is added outside the blend, so the
            // curve must end at 0 for the view to land on its target.
            var offset = Vector3.Transform(new Vector3(0, 0, z), view.BoardRotation);
            view.Transform.Position = start + ((target - start) * p) + offset;
            var r = EulerDegrees(view.BoardRotation);
            // Blends plain numbers, not the shortest turn: from 350 to 0 degrees, half way is 175.
            view.Transform.Rotation = FromEulerDegrees(StartRotation + ((r - StartRotation) * p));
            k++;
        }
    }

    /// <summary>Euler angles in degrees, each in [0, 360), applied z, then x, then y.</summary>
    public static Vector3 EulerDegrees(Quaternion q)
    {
        var sinX = 2f * ((q.W * q.X) - (q.Y * q.Z));
        // Rounding can push the sine past 1, where Asin gives NaN.
        var x = MathF.Abs(sinX) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinX) : MathF.Asin(sinX);
        var y = MathF.Atan2(2f * ((q.W * q.Y) + (q.X * q.Z)), 1f - (2f * ((q.X * q.X) + (q.Y * q.Y))));
        var z = MathF.Atan2(2f * ((q.W * q.Z) + (q.X * q.Y)), 1f - (2f * ((q.X * q.X) + (q.Z * q.Z))));
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));
    }

    public static Quaternion FromEulerDegrees(Vector3 degrees)
    {
        const float k = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * k, degrees.X * k, degrees.Z * k);
    }

    private static float Wrap(float radians)
    {
        // The remainder keeps its sign, so -10 degrees needs the added 360 to become 350.
        var d = radians * 180f / MathF.PI % 360f;
        return d < 0 ? d + 360f : d;
    }
}
