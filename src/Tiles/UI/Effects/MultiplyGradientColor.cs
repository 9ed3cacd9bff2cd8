/*
 * Recolours a graphic's mesh after it is built, so that its colours follow a gradient. ModifyMesh
 * takes the mesh apart into quads of six stream entries, cuts each quad into strips at the
 * gradient's inner keys, and writes the strips back as plain triangles. Recolour handles the
 * quad's two outer edges and Between makes the new vertices at a cut. Every quad gets the whole
 * gradient, so a graphic of several quads repeats it.
 */
using Engine.Particles;

namespace Tiles.UI.Effects;

/// <summary>Lays a colour gradient over a graphic's quads, splitting each quad at the gradient's inner keys.</summary>
public sealed class MultiplyGradientColor : BaseMeshEffect
{
    private readonly List<UIVertex> stream = [];

    public ColorGradient gradientColor { get; set; } = ColorGradient.Between(SKColors.White, SKColors.Black);

    /// <summary>
    /// True runs the colours from the left edge to the right, with upright cuts; false runs them
    /// from bottom to top.
    /// </summary>
    public bool isVertical { get; set; } = true;

    public bool multiplyVertexColor { get; set; }

    public void SetGradientColor(ColorGradient gradient) => gradientColor = gradient;

    public override void ModifyMesh(VertexHelper vh)
    {
        // Leaves the mesh as it came while the component is off.
        if (!IsActiveAndEnabled)
            return;
        vh.GetUIVertexStream(stream);
        vh.Clear();
        var keys = gradientColor.Keys;
        var output = new List<UIVertex>();
        for (var q = 0; q + 5 < stream.Count; q += 6)
        {
            // Corners: bottom-left 0, top-left 1, top-right 2, bottom-right 3, as entries 0, 1, 2, _, 4, _.
            var (bl, tl, tr, br) = (stream[q], stream[q + 1], stream[q + 2], stream[q + 4]);
            // v0 and v1 become the edge where the gradient starts, v2 and v3 the edge where it
            // ends, so the loop below needs no further check of direction.
            var (v0, v1, v2, v3) = isVertical ? (bl, tl, br, tr) : (bl, br, tl, tr);
            for (var k = 0; k < keys.Count; k++)
            {
                var (time, color) = keys[k];
                if (k == 0)
                {
                    // The first key colours the starting edge whatever its time is, as the last
                    // key does the far edge.
                    v0 = Recolour(v0, color);
                    v1 = Recolour(v1, color);
                }
                else if (k < keys.Count - 1)
                {
                    var n1 = Between(v1, v3, time);
                    var n0 = Between(v0, v2, time);
                    // The cut closes one strip and then serves as the starting edge of the next,
                    // so neighbouring strips share their colours there.
                    output.AddRange([v0, v1, n1, n1, n0, v0]);
                    (v0, v1) = (n0, n1);
                }
                else
                {
                    v2 = Recolour(v2, color);
                    v3 = Recolour(v3, color);
                    output.AddRange([v0, v1, v3, v3, v2, v0]);
                }
            }
        }
        foreach (var vertex in output)
            vh.AddVert(vertex);
        // Vertices per quad: keys at 0, 0.5 and 1 give two strips, so 12. With fewer than two keys
        // this is zero or less, and the loop below would never end.
        var group = 6 * (keys.Count - 1);
        if (group <= 0)
            return;
        for (var start = 0; start + group <= output.Count; start += group)
        {
            for (var i = start; i + 2 < start + group; i += 3)
                vh.AddTriangle(i, i + 1, i + 2);
        }
    }

    private UIVertex Recolour(UIVertex vertex, SKColor color)
    {
        vertex.Color = multiplyVertexColor ? Multiply(vertex.Color, color) : color;
        return vertex;
    }

    private UIVertex Between(UIVertex a, UIVertex b, float t)
    {
        // Keeps a key's time within the edge, so a new vertex can't land outside the quad.
        t = Math.Clamp(t, 0f, 1f);
        var colour = gradientColor.Evaluate(t);
        return new UIVertex
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Lerp(a.Normal, b.Normal, t),
            Tangent = Vector4.Lerp(a.Tangent, b.Tangent, t),
            Uv0 = new Vector4(Vector2.Lerp(new(a.Uv0.X, a.Uv0.Y), new(b.Uv0.X, b.Uv0.Y), t), 0, 0),
            Uv1 = new Vector4(Vector2.Lerp(new(a.Uv1.X, a.Uv1.Y), new(b.Uv1.X, b.Uv1.Y), t), 0, 0),
            Color = multiplyVertexColor ? Multiply(ValueLerp.Lerp(a.Color, b.Color, t), colour) : colour,
        };
    }

    /// <summary>(a × b) >> 8 per channel, so white on white is 254.</summary>
    private static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)((a.Red * b.Red) >> 8), (byte)((a.Green * b.Green) >> 8), (byte)((a.Blue * b.Blue) >> 8), (byte)((a.Alpha * b.Alpha) >> 8));
}
