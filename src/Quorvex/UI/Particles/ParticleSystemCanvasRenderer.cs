/*
 * Draws a particle system's particles as canvas quads. OnEnable takes the drawing over from the
 * system, LateUpdate copies the live particles and marks the vertices dirty, and OnPopulateMesh
 * then writes them into the mesh. CreateMesh lays out the vertices and triangles only when the
 * pool size no longer fits; UpdateMesh overwrites the vertices in place on each rebuild. The
 * vertex stream captured by CreateMesh serves UpdateMesh as the source of the vertices it edits.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Particles;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Quorvex.UI.Particles;

/// <summary>
/// Draws the particle system on its object as a UI mesh, so particles sort with the canvas and clip with its masks.
/// The mesh is a fixed pool of one quad per particle slot: particle i always uses quad i, free slots collapse to a point.
/// </summary>
public sealed class ParticleSystemCanvasRenderer : Graphic
{
    private const float DegreesToRadians = 0.017453292f;

    /// <summary>
    /// Holds six entries per quad, one for each corner of its two triangles, so its indexes differ
    /// from the mesh's four vertices per quad.
    /// </summary>
    private readonly List<UIVertex> vertexStream = [];
    private readonly List<Vector2> defaultUvs = [];
    private readonly Vector3[] corners = new Vector3[4];
    private readonly SKColor[] cornerColors = new SKColor[4];
    private ParticleSystem? emitter;
    private Particle[] particles = [];
    private int numParticlesAlive;

    public ParticleSystemCanvasRenderer() => RaycastTarget = false;

    public Sprite? texture { get; set; }

    protected override Sprite? MeshTexture => texture;

    protected override void OnEnable()
    {
        base.OnEnable();
        emitter = GetComponent<ParticleSystem>();
        if (emitter is not null)
        {
            // Stops the system from drawing itself, or the particles would appear twice.
            emitter.DrawSelf = false;
            particles = new Particle[emitter.MaxParticles];
        }
        // An empty stream forces CreateMesh on the next mesh update, which matches the pool to the
        // current emitter.
        vertexStream.Clear();
        defaultUvs.Clear();
    }

    protected override void LateUpdate()
    {
        if (emitter is null)
            return;
        // The array must be able to hold every slot before GetParticles fills it. It only grows; a
        // lower MaxParticles keeps the longer array.
        ValidateParticlesArray();
        numParticlesAlive = emitter.GetParticles(particles);
        SetVerticesDirty();
    }

    private void ValidateParticlesArray()
    {
        if (particles.Length < emitter!.MaxParticles)
            particles = new Particle[emitter.MaxParticles];
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        // A stopped or paused system shows nothing. Clearing also drops the vertex count to 0, so
        // the next update while playing rebuilds the pool.
        if (emitter is not { IsPlaying: true } || emitter.IsPaused)
        {
            vh.Clear();
            return;
        }
        UpdateMesh(vh);
    }

    private void CreateMesh(VertexHelper vh)
    {
        vh.Clear();
        var uvs = GetDefaultUVs();
        for (var i = 0; i < emitter!.MaxParticles; i++)
        {
            // These values only reserve the quads, since UpdateMesh overwrites position, colour
            // and texture coordinates straight afterwards.
            var position = i < numParticlesAlive ? particles[i].Position : Vector3.Zero;
            for (var k = 0; k < 4; k++)
            {
                corners[k] = position;
                cornerColors[k] = Color;
            }
            AddPolygon(vh, corners, cornerColors, uvs);
        }
        vh.GetUIVertexStream(vertexStream);
    }

    private void UpdateMesh(VertexHelper vh)
    {
        var max = emitter!.MaxParticles;
        // A pool of 50 particles needs 200 vertices; any other quad count, such as after
        // MaxParticles changed, rebuilds the layout.
        if (vertexStream.Count == 0 || vh.CurrentVertCount / 4 != max)
            CreateMesh(vh);
        var tint = Color;
        for (var i = 0; i < max; i++)
        {
            Vector3 position, size, rotation;
            SKColor color;
            IReadOnlyList<Vector2> uvs;
            if (i < numParticlesAlive)
            {
                ref readonly var p = ref particles[i];
                position = p.Position;
                size = p.Size3D;
                color = Multiply(p.Color, tint);
                rotation = p.Rotation3D;
                uvs = GetTextureAnimationFrameUvs(p);
            }
            else
            {
                // With zero size all four corners land on the origin, so a free slot covers no
                // area while the quad count stays fixed.
                position = Vector3.Zero;
                size = Vector3.Zero;
                color = tint;
                rotation = Vector3.Zero;
                uvs = GetDefaultUVs();
            }
            // The call takes yaw, pitch and roll, which are the turns about Y, X and Z, hence the
            // order of the arguments.
            var q = Quaternion.CreateFromYawPitchRoll(rotation.Y * DegreesToRadians, rotation.X * DegreesToRadians, rotation.Z * DegreesToRadians);
            // Half extents, so the quad is centred on the particle. Corners run top left, top
            // right, bottom right, bottom left, and the texture coordinates must keep that order.
            var (w, h, d) = (size.X / 2f, size.Y / 2f, size.Z / 2f);
            corners[0] = position + Vector3.Transform(new Vector3(-w, h, d), q);
            corners[1] = position + Vector3.Transform(new Vector3(w, h, d), q);
            corners[2] = position + Vector3.Transform(new Vector3(w, -h, d), q);
            corners[3] = position + Vector3.Transform(new Vector3(-w, -h, d), q);
            // The triangles 0-1-3 and 1-2-3 fill six stream entries per quad, where corners 0 to 3
            // are first met at 0, 1, 4 and 5. Quad 2 thus reads entries 12, 13, 16 and 17 and
            // writes vertices 8 to 11.
            ReadOnlySpan<int> streamEntries = [6 * i, (6 * i) + 1, (6 * i) + 4, (6 * i) + 5];
            for (var k = 0; k < 4; k++)
            {
                var vertex = vertexStream[streamEntries[k]];
                vertex.Position = corners[k];
                vertex.Color = color;
                vertex.Uv0 = new Vector4(uvs[k], 0, 0);
                vh.SetUIVertex(vertex, (4 * i) + k);
            }
        }
    }

    private static void AddPolygon(VertexHelper vh, Vector3[] vertices, SKColor[] vertexColors, IReadOnlyList<Vector2> uvCoords)
    {
        var start = vh.CurrentVertCount;
        for (var i = 0; i < 4; i++)
            vh.AddVert(vertices[i], vertexColors[i], new Vector4(uvCoords[i], 0, 0));
        // The two triangles share the diagonal from corner 1 to corner 3 and wind the same way.
        // UpdateMesh relies on this index order to find corners in the stream.
        vh.AddTriangle(start, start + 1, start + 3);
        vh.AddTriangle(start + 1, start + 2, start + 3);
    }

    private List<Vector2> GetDefaultUVs()
    {
        if (defaultUvs.Count == 0)
            defaultUvs.AddRange([new(0, 1), new(1, 1), new(1, 0), new(0, 0)]);
        return defaultUvs;
    }

    private IReadOnlyList<Vector2> GetTextureAnimationFrameUvs(in Particle particle)
    {
        // Without a usable sheet the whole texture is shown; the tile checks also keep the
        // divisions below from dividing by zero.
        if (emitter!.TextureSheet is not { } sheet || sheet.TilesX <= 0 || sheet.TilesY <= 0)
            return GetDefaultUVs();
        var (x, y) = (sheet.TilesX, sheet.TilesY);
        var frames = x * y;
        // The share of the lifetime already spent, from 0 at birth to 1 at death; a particle
        // without a lifetime counts as finished.
        var life = particle.StartLifetime <= 0 ? 1f : 1f - (particle.RemainingLifetime / particle.StartLifetime);
        // On a sheet of 4 by 2 tiles with one cycle, a life of 0.6 gives floor(4.8) = 4, which is
        // column 0 of row 1. At a life of exactly 1 the remainder wraps 8 back to frame 0.
        var frame = (int)MathF.Floor(life * frames * sheet.Cycles) % frames;
        var column = frame % x;
        var row = frame / x;
        var left = (float)column / x;
        // Frames count rows from the top while V grows upward, so the row is flipped: with two
        // rows, row 0 starts at 0.5 and row 1 at 0.
        var bottom = (float)(y - 1 - row) / y;
        return [new(left, bottom + (1f / y)), new(left + (1f / x), bottom + (1f / y)), new(left + (1f / x), bottom), new(left, bottom)];
    }

    /// <summary>
    /// Scales each channel by the tint and drops the fraction: 128 under a tint of 200 gives 100.
    /// </summary>
    private static SKColor Multiply(SKColor particle, SKColor tint) => new(
        (byte)(particle.Red / 255f * tint.Red),
        (byte)(particle.Green / 255f * tint.Green),
        (byte)(particle.Blue / 255f * tint.Blue),
        (byte)(particle.Alpha / 255f * tint.Alpha));
}
