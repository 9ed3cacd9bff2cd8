using Engine.Particles;
using Tiles.UI.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The bolt's body: a strip along a cubic curve through four control points, from the cloud (point 0) down to a
/// point on the struck tile's face (points 2 and 3), bent through a random point halfway down (point 1).
/// </summary>
public sealed class LightningMesh : Behaviour
{
    private static readonly Vector3 Forward = new(0, 0, 1);

    public MeshRenderer? MeshRenderer { get; set; }

    /// <summary>Four points, each under a parent of its own that aiming moves.</summary>
    public Transform[] ControlPoints { get; set; } = [];

    public int SubdivisionsY { get; set; } = 24;

    public float Width { get; set; } = 10f;

    public AnimationCurve MeshShape { get; set; } = AnimationCurve.Constant(1f);

    public ColorGradient VertexColorGradient { get; set; } = ColorGradient.Between(SKColors.White, SKColors.White);

    /// <summary>The point on the tile's face that the bolt hits, in the tile's own space.</summary>
    public Vector3 OffsetForTileFace { get; set; }

    public float RandomMiddleXOffset { get; set; } = 100f;

    public Mesh? Mesh => MeshRenderer?.Mesh;

    public void SetStrikeTarget(Transform target)
    {
        if (ControlPoints.Length < 4)
            return;
        var p = target.TransformPoint(OffsetForTileFace);
        for (var i = 2; i <= 3; i++)
        {
            var parent = ControlPoints[i].Parent ?? ControlPoints[i];
            parent.LocalPosition = Vector3.Zero;
            parent.Position += p - ControlPoints[i].Position;
        }
        var middle = ControlPoints[1].Parent ?? ControlPoints[1];
        var top = ControlPoints[0].Parent ?? ControlPoints[0];
        var r = EffectsRandom.Range(-RandomMiddleXOffset, RandomMiddleXOffset);
        middle.LocalPosition = top.LocalPosition + new Vector3(0, -400, 0) + new Vector3(r, 0, 0);
        RegenerateMesh();
    }

    public void RegenerateMesh()
    {
        if (ControlPoints.Length < 4 || MeshRenderer is null)
            return;
        var points = new Vector3[4];
        for (var i = 0; i < 4; i++)
            points[i] = Transform.InverseTransformPoint(ControlPoints[i].Position);
        var mesh = new Mesh();
        var n = SubdivisionsY;
        for (var i = 0; i <= n + 1; i++)
        {
            var t = i / (float)(n + 1);
            var point = Evaluate(points, t);
            var w = Width * MeshShape.Evaluate(t);
            var side = Vector3.Cross(point.Tangent, Forward);
            var color = VertexColorGradient.Evaluate(i / (float)(n + 2));
            var v2 = i / (float)(n + 2);
            mesh.AddVertex(point.Position - (w * side), color, new Vector2(0, i), new Vector2(0, v2));
            mesh.AddVertex(point.Position + (w * side), color, new Vector2(1, i), new Vector2(1, v2));
        }
        for (var i = 0; i <= n; i++)
        {
            var a = (2 * i) + 1;
            mesh.AddTriangle(a, a - 1, a + 1);
            mesh.AddTriangle(a + 2, a, a + 1);
        }
        MeshRenderer.Mesh = mesh;
    }

    /// <summary>The cubic curve through the four points by repeated interpolation, at t clamped to [0, 1].</summary>
    public static BezierPoint Evaluate(IReadOnlyList<Vector3> p, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var q0 = Vector3.Lerp(p[0], p[1], t);
        var q1 = Vector3.Lerp(p[1], p[2], t);
        var q2 = Vector3.Lerp(p[2], p[3], t);
        var r0 = Vector3.Lerp(q0, q1, t);
        var r1 = Vector3.Lerp(q1, q2, t);
        var d = r1 - r0;
        var tangent = d.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
        return new BezierPoint(r0 + (d * t), tangent);
    }
}
