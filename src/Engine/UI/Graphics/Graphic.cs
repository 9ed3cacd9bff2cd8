using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>
/// A UI element that draws in its rect: a renderer sorted by its canvas and drawn in hierarchy order within it.
/// The drawing pass fades it by its canvas groups and clips it by the rect masks above it; it draws in its local
/// space, pivot at the origin and y up.
/// </summary>
public abstract class Graphic : Renderer, IHasColor
{
    private readonly VertexHelper mesh = new();
    private SKColor color = SKColors.White;
    private bool verticesDirty = true;
    private Vector2 meshSize;
    private Vector2 meshTextureSize;
    private Vector2 meshTextureOrigin;
    private SKVertices? vertices;
    private SKPaint? meshPaint;
    // What the mesh last built covers (its triangles that cover anything) and a number for its vertices.
    private WorldRect meshBounds;
    private int meshLook;

    protected Graphic() => RaycastTarget = true;

    /// <summary>Tint: multiplies the art (or fills the rect when there is none).</summary>
    public SKColor Color
    {
        get => color;
        set
        {
            if (color == value)
                return;
            color = value;
            SetVerticesDirty();
        }
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// A material over what the graphic draws: its colour-filter program, blend mode and blur apply to the graphic as
    /// a layer. Shared unless the caller gives each graphic its own.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>Extends (negative values shrink) the area that takes pointers, in canvas units.</summary>
    public RectOffset RaycastPadding { get; set; }

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    public void SetVerticesDirty() => verticesDirty = true;

    /// <summary>Whether this graphic draws through its mesh (so mesh modifiers apply) rather than straight art.</summary>
    protected virtual bool DrawsMesh => true;

    /// <summary>Art sampled by the mesh's first texture coordinates, or none for plain vertex colours.</summary>
    protected virtual Sprite? MeshTexture => null;

    protected bool HasMeshModifiers
    {
        get
        {
            var components = GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IMeshModifier and Scenes.Behaviour { Enabled: true })
                    return true;
            }
            return false;
        }
    }

    public sealed override void Draw(DrawContext context)
    {
        if (!IsActiveAndEnabled)
            return;
        var alpha = context.Alpha;
        if (alpha <= 0.002f)
            return;
        var canvas = context.Canvas;
        var save = Material is { } material ? SaveMaterialLayer(canvas, material, context.PixelScale) : canvas.Save();
        context.UseTransform(Transform);
        if (DrawsMesh)
            DrawMesh(context);
        else
            OnDraw(context, RectTransform.Rect);
        canvas.RestoreToCount(save);
    }

    private SKPaint? materialPaint;

    private int SaveMaterialLayer(SKCanvas canvas, Material material, float pixelScale)
    {
        materialPaint ??= new SKPaint();
        materialPaint.ColorFilter = null;
        materialPaint.ImageFilter = null;
        materialPaint.Shader = null;
        // A program that makes its own pixels needs the graphic's art as its input; only filters apply to a layer.
        if (material.Apply(materialPaint, null, SKMatrix.Identity, pixelScale))
            materialPaint.Shader = null;
        return canvas.SaveLayer(materialPaint);
    }

    /// <summary>
    /// Art drawn straight says its look (<see cref="TryGetArtLook"/>); a mesh (modifiers, rays, particles) is built
    /// here as the next draw would build it and says what its vertices cover and are.
    /// </summary>
    public sealed override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        var rect = RectTransform.Rect;
        // A material's blur spreads the art about three of its sigmas.
        var reach = ArtReach(rect) + (3 * (Material?.Blur ?? 0f));
        var artKnown = TryGetArtLook(out var art);
        if (DrawsMesh)
        {
            EnsureMesh();
            var texture = MeshTexture is { } sprite ? RuntimeHelpers.GetHashCode(sprite) : 0;
            localBounds = meshBounds.Width <= 0 || meshBounds.Height <= 0 ? default
                : new WorldRect(meshBounds.X - reach, meshBounds.Y - reach, meshBounds.Width + (2 * reach), meshBounds.Height + (2 * reach));
            look = HashCode.Combine(color, rect, art, meshLook, texture, Material?.Look ?? 0);
            return true;
        }
        localBounds = new WorldRect(rect.XMin - reach, rect.YMin - reach, rect.Width + (2 * reach), rect.Height + (2 * reach));
        look = 0;
        if (!artKnown)
            return false;
        look = HashCode.Combine(color, rect, art, Material?.Look ?? 0);
        return true;
    }

    private void EnsureMesh()
    {
        if (verticesDirty || meshSize != RectTransform.Size)
            RebuildMesh();
    }

    /// <summary>
    /// For a layer cache: a number that changes whenever what the graphic draws in its rect does, its colour and rect
    /// aside. False, the default, keeps it drawn live.
    /// </summary>
    protected virtual bool TryGetArtLook(out int look)
    {
        look = 0;
        return false;
    }

    /// <summary>How far past its rect the graphic may draw (a shadow, an outline, text that overflows).</summary>
    protected virtual float ArtReach(Rect rect) => 0f;

    /// <summary>Draws into its rect (local, y up) when <see cref="DrawsMesh"/> is false; the canvas is already local.</summary>
    protected virtual void OnDraw(DrawContext context, Rect rect) { }

    /// <summary>Builds the mesh in local space, y up; the default is one quad over the rect in the tint colour.</summary>
    protected virtual void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var r = RectTransform.Rect;
        Span<UIVertex> quad =
        [
            UIVertex.Simple(new Vector2(r.XMin, r.YMin), color, new Vector2(0, 0)),
            UIVertex.Simple(new Vector2(r.XMin, r.YMax), color, new Vector2(0, 1)),
            UIVertex.Simple(new Vector2(r.XMax, r.YMax), color, new Vector2(1, 1)),
            UIVertex.Simple(new Vector2(r.XMax, r.YMin), color, new Vector2(1, 0)),
        ];
        vh.AddQuad(quad);
    }

    /// <summary>Rebuilds the mesh now (mesh modifiers included) and returns it.</summary>
    public VertexHelper RebuildMesh()
    {
        OnPopulateMesh(mesh);
        // Gathered first, so a modifier that adds or removes components does not disturb the walk.
        var lists = Loop.Runtime.Current.Service<MeshModifierLists>();
        var modifiers = lists.Rent();
        try
        {
            var components = GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IMeshModifier modifier and Scenes.Behaviour { Enabled: true })
                    modifiers.Add(modifier);
            }
            foreach (var modifier in modifiers)
                modifier.ModifyMesh(mesh);
        }
        finally
        {
            lists.Return(modifiers);
        }
        verticesDirty = false;
        meshSize = RectTransform.Size;
        vertices?.Dispose();
        vertices = null;
        (meshBounds, meshLook) = Measure(mesh);
        return mesh;
    }

    /// <summary>What a mesh's triangles cover (those squashed to nothing, a free particle's, aside) and a number for all it holds.</summary>
    private static (WorldRect Bounds, int Look) Measure(VertexHelper mesh)
    {
        var hash = new HashCode();
        var vertices = mesh.Vertices;
        foreach (var v in vertices)
        {
            hash.Add(v.Position);
            hash.Add(v.Color);
            hash.Add(v.Uv0);
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var indices = mesh.Indices;
        for (var t = 0; t + 2 < indices.Count; t += 3)
        {
            hash.Add(indices[t]);
            hash.Add(indices[t + 1]);
            hash.Add(indices[t + 2]);
            if (!TryCorners(vertices, indices[t], indices[t + 1], indices[t + 2], out var a, out var b, out var c))
                continue;
            if (MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) <= 1e-6f)
                continue;
            min = Vector2.Min(min, Vector2.Min(a, Vector2.Min(b, c)));
            max = Vector2.Max(max, Vector2.Max(a, Vector2.Max(b, c)));
        }
        var bounds = min.X > max.X ? default : new WorldRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        return (bounds, hash.ToHashCode());
    }

    private static bool TryCorners(IReadOnlyList<UIVertex> vertices, int i, int j, int k, out Vector2 a, out Vector2 b, out Vector2 c)
    {
        a = b = c = default;
        if (i < 0 || j < 0 || k < 0 || i >= vertices.Count || j >= vertices.Count || k >= vertices.Count)
            return false;
        a = new Vector2(vertices[i].Position.X, vertices[i].Position.Y);
        b = new Vector2(vertices[j].Position.X, vertices[j].Position.Y);
        c = new Vector2(vertices[k].Position.X, vertices[k].Position.Y);
        return true;
    }

    private void DrawMesh(DrawContext context)
    {
        var canvas = context.Canvas;
        var alpha = context.Alpha;
        var sprite = MeshTexture;
        SKImage? image = null;
        var source = SKRect.Empty;
        if (sprite is not null)
            image = sprite.GetImage(context.PixelScale * UnitsPerPixel(sprite), out source);
        var textureSize = image is null ? Vector2.One : new Vector2(source.Width, source.Height);
        var origin = new Vector2(source.Left, source.Top);
        EnsureMesh();
        if (textureSize != meshTextureSize || origin != meshTextureOrigin || vertices is null)
        {
            vertices?.Dispose();
            meshTextureOrigin = origin;
            meshTextureSize = textureSize;
            vertices = BuildVertices(textureSize);
        }
        if (vertices is null)
            return;
        meshPaint ??= new SKPaint { IsAntialias = true };
        meshPaint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(alpha, 0f, 1f) * 255));
        if (image is null)
        {
            canvas.DrawVertices(vertices, SKBlendMode.Dst, meshPaint);
            return;
        }
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        meshPaint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, meshPaint);
        meshPaint.Shader = null;
    }

    private SKVertices? BuildVertices(Vector2 textureSize)
    {
        var count = mesh.CurrentVertCount;
        if (count == 0 || mesh.CurrentIndexCount == 0)
            return null;
        var positions = new SKPoint[count];
        var texs = new SKPoint[count];
        var colors = new SKColor[count];
        for (var i = 0; i < count; i++)
        {
            var v = mesh.Vertices[i];
            positions[i] = new SKPoint(v.Position.X, v.Position.Y);
            texs[i] = new SKPoint(meshTextureOrigin.X + (v.Uv0.X * textureSize.X), meshTextureOrigin.Y + ((1 - v.Uv0.Y) * textureSize.Y));
            colors[i] = v.Color;
        }
        var indices = new ushort[mesh.CurrentIndexCount];
        for (var i = 0; i < indices.Length; i++)
        {
            var index = mesh.Indices[i];
            // A modifier that names a vertex past the mesh leaves nothing to draw rather than failing the frame.
            if (index < 0 || index >= count)
                return null;
            indices[i] = (ushort)index;
        }
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texs, colors, indices);
    }

    public override bool HitTest(Vector2 worldPoint)
    {
        if (!RaycastTarget || !IsActiveAndEnabled)
            return false;
        var local = RectTransform.WorldToRect(worldPoint);
        var pad = RaycastPadding;
        var area = RectTransform.Rect.Inset(-pad.Left, -pad.Right, -pad.Bottom, -pad.Top);
        return area.Contains(local) && IsRaycastLocationValid(local);
    }

    /// <summary>Finer hit test in local space (pivot origin, y up), for shapes that do not fill their rect.</summary>
    protected virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    protected internal override void OnDestroy()
    {
        vertices?.Dispose();
        meshPaint?.Dispose();
        materialPaint?.Dispose();
    }

    /// <summary>Canvas units per source pixel of a sprite: 100 sprite pixels per unit is one canvas unit per pixel.</summary>
    public static float UnitsPerPixel(Sprite sprite) => 100f / sprite.PixelsPerUnit;
}
