using Quorvex.UI.Paths;

namespace Tiles.Progression.Map.Nodes;

/// <summary>Authors a segment's path: from the lower left through the middle right to the upper left, so stacked copies zigzag.</summary>
public sealed class MapLine : Behaviour
{
    public BezierPath? path { get; set; }

    public float curvature { get; set; } = 0.5f;

    public Vector2 rectSize { get; set; } = new(100, 100);

    public void Populate()
    {
        if (path is null)
            return;
        Fill(path, rectSize, curvature);
    }

    public static void Fill(BezierPath path, Vector2 rectSize, float curvature)
    {
        var w = rectSize.X;
        var h = rectSize.Y;
        var c = Math.Clamp(curvature, 0f, 1f);
        path.SetPoints(
            [new Vector3(-w / 2, -h / 2, 0), new Vector3(w / 2, 0, 0), new Vector3(-w / 2, h / 2, 0)],
            [new Vector3(-w / 2, -h / 2, 0), new Vector3(w / 2, -h * c, 0), new Vector3(-w / 2, (h / 2) - (h * c), 0)],
            [new Vector3(-w / 2, (h * c) - (h / 2), 0), new Vector3(w / 2, h * c, 0), new Vector3(-w / 2, h / 2, 0)]);
    }
}
