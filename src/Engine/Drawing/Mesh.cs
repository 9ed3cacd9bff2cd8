using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Triangles with per-vertex colour and two sets of texture coordinates (0..1, origin bottom left). Every change
/// bumps <see cref="Version"/>, so renderers rebuild their cached vertex buffer only when the mesh changed.
/// </summary>
public sealed class Mesh
{
    public List<Vector3> Vertices { get; } = [];

    public List<SKColor> Colors { get; } = [];

    public List<Vector2> UV { get; } = [];

    public List<Vector2> UV2 { get; } = [];

    /// <summary>Vertex indices, three per triangle.</summary>
    public List<int> Triangles { get; } = [];

    public int Version { get; private set; }

    public int VertexCount => Vertices.Count;

    public void Clear()
    {
        Vertices.Clear();
        Colors.Clear();
        UV.Clear();
        UV2.Clear();
        Triangles.Clear();
        Version++;
    }

    public int AddVertex(Vector3 position, SKColor color, Vector2 uv, Vector2 uv2 = default)
    {
        Vertices.Add(position);
        Colors.Add(color);
        UV.Add(uv);
        UV2.Add(uv2);
        Version++;
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
        Version++;
    }

    /// <summary>Call after editing the lists directly.</summary>
    public void MarkChanged() => Version++;

    /// <summary>The local rectangle around all vertices.</summary>
    public WorldRect Bounds
    {
        get
        {
            if (Vertices.Count == 0)
                return default;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var v in Vertices)
            {
                min = Vector2.Min(min, new Vector2(v.X, v.Y));
                max = Vector2.Max(max, new Vector2(v.X, v.Y));
            }
            return new WorldRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Whether a local point lies in one of the triangles.</summary>
    public bool Contains(Vector2 point)
    {
        for (var t = 0; t + 2 < Triangles.Count; t += 3)
        {
            if (InTriangle(point, At(Triangles[t]), At(Triangles[t + 1]), At(Triangles[t + 2])))
                return true;
        }
        return false;
    }

    private Vector2 At(int index) => index >= 0 && index < Vertices.Count ? new Vector2(Vertices[index].X, Vertices[index].Y) : default;

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => ((p.X - b.X) * (a.Y - b.Y)) - ((a.X - b.X) * (p.Y - b.Y));
}
