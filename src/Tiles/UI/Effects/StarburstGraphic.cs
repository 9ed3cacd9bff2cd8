/*
 * Builds a fan of triangles that meet at the pivot, one for each segment. OnPopulateMesh spaces
 * the rays evenly round the circle and takes each one's width from spacing or oddSpacing in turn,
 * with Direction turning angles into unit vectors. The uvs and pos arrays line up by index: two
 * rim corners, then the centre.
 */
namespace Tiles.UI.Effects;

/// <summary>Rays around the pivot, alternately wide and narrow, shaded along their length by a gradient texture.</summary>
public sealed class StarburstGraphic : Graphic
{
    private readonly Vector2[] uvs = [new(0, 1), new(1, 1), new(1, 0)];
    private readonly Vector2[] pos = new Vector2[3];

    public Sprite? gradientTexture { get; set; }

    public int segments { get; set; } = 16;

    public float spacing { get; set; } = 0.2f;

    public float oddSpacing { get; set; } = 0.1f;

    public StarburstGraphic() => RaycastTarget = false;

    protected override Sprite? MeshTexture => gradientTexture;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        if (segments < 1)
            return;
        var rect = RectTransform;
        // A width of 200 with the pivot at 0.5 gives -100; the minus sign only turns the rays half
        // a circle.
        var radius = -(rect.Pivot.X * rect.Width);
        var step = 360f / segments;
        for (var i = 0; i < segments; i++)
        {
            var centre = (i + 1) * step;
            // With 16 segments a step is 22.5 degrees, so the defaults give half widths of 9 and
            // 4.5 degrees.
            var half = 2f * (i % 2 == 0 ? spacing : oddSpacing) * step;
            pos[0] = radius * Direction(centre - half);
            pos[1] = radius * Direction(centre + half);
            pos[2] = Vector2.Zero;
            var start = vh.CurrentVertCount;
            for (var j = 0; j < 3; j++)
                vh.AddVert(new Vector3(pos[j], 0), Color, new Vector4(uvs[j], 0, 0));
            vh.AddTriangle(start, start + 2, start + 1);
        }
    }

    private static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }
}
