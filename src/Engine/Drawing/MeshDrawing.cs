/*
 * Draws a mesh's triangles through a Skia vertex buffer kept between calls. Draw fetches the
 * texture's image, lets Build refresh the buffer when needed, then fills one paint with the tint
 * and either the material's program or a plain image shader. Direct edits to the mesh's lists go
 * unseen until MarkChanged, since only its version is compared.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Turns a mesh into Skia vertices, cached until the mesh or its texture size changes. Vertex colours multiply
/// the texture, so a white texture (or none) shows the colours as they are.
/// </summary>
public sealed class MeshDrawing : IDisposable
{
    private SKVertices? vertices;
    private int version = -1;
    private int textureWidth = -1;
    private int textureHeight = -1;
    private Mesh? built;
    private readonly TintFilter tint = new();

    public void Draw(DrawContext context, Mesh mesh, ImageSource? texture, SKColor color, Material? material = null)
    {
        if (mesh.Triangles.Count < 3)
            return;
        var image = texture?.GetImage(context.PixelScale, out _);
        // The size matters because texture coordinates are baked into the buffer in pixels;
        // without an image they stay in 0..1.
        var width = image?.Width ?? 1;
        var height = image?.Height ?? 1;
        if (vertices is null || built != mesh || version != mesh.Version || width != textureWidth || height != textureHeight)
            Build(mesh, width, height);
        if (vertices is null)
            return;
        var paint = context.Paint(SKColors.White.WithAlpha(color.Alpha));
        paint.ColorFilter = tint.For(color);
        var programmed = false;
        if (material is not null)
            programmed = material.Apply(paint, image, SKMatrix.Identity);
        if (!programmed && image is not null)
            paint.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Sampling);
        context.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        // The image shader was made for this call and is released here, while a program's shader
        // belongs to the material's cache and must survive the draw.
        if (!programmed)
        {
            paint.Shader?.Dispose();
            paint.Shader = null;
        }
    }

    private void Build(Mesh mesh, int width, int height)
    {
        vertices?.Dispose();
        var count = mesh.Vertices.Count;
        var positions = new SKPoint[count];
        var texs = new SKPoint[count];
        var colors = new SKColor[count];
        for (var i = 0; i < count; i++)
        {
            var v = mesh.Vertices[i];
            positions[i] = new SKPoint(v.X, v.Y);
            var uv = i < mesh.UV.Count ? mesh.UV[i] : default;
            // Skia measures from the top left, so V is flipped: on a 200x100 image, (0.25, 0.75)
            // becomes (50, 25).
            texs[i] = new SKPoint(uv.X * width, (1f - uv.Y) * height);
            colors[i] = i < mesh.Colors.Count ? mesh.Colors[i] : SKColors.White;
        }
        // An incomplete last triangle is dropped: eight indices keep six.
        var indices = new ushort[mesh.Triangles.Count - (mesh.Triangles.Count % 3)];
        // Negative or too large indices are pulled into the vertex list; the inner Max stops Clamp
        // throwing on a mesh without vertices.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)Math.Clamp(mesh.Triangles[i], 0, Math.Max(0, count - 1));
        vertices = count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texs, colors, indices);
        built = mesh;
        version = mesh.Version;
        textureWidth = width;
        textureHeight = height;
    }

    public void Dispose()
    {
        vertices?.Dispose();
        vertices = null;
        tint.Dispose();
    }
}
