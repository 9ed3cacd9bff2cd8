using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Draws a sprite around the object's position, tinted, optionally sliced to a size.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly TintFilter tint = new();
    private float lastPixelScale;

    public Sprite? Sprite { get; set; }

    public SKColor Color { get; set; } = SKColors.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>Size in world units when sliced; the sprite's own size otherwise.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The renderer's material; null draws plain.</summary>
    public Material? Material { get; set; }

    public WorldRect LocalBounds
    {
        get
        {
            if (Sprite is null)
                return default;
            if (DrawMode == SpriteDrawMode.Simple)
                return Sprite.LocalBounds;
            return new WorldRect(-Sprite.Pivot.X * Size.X, -Sprite.Pivot.Y * Size.Y, Size.X, Size.Y);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite)
            return;
        var tinted = Material is null ? Color : Multiply(Color, Material.Color);
        // Fully transparent (a glow waiting to fade in): it would cost a fill and show nothing.
        if (tinted.Alpha == 0)
            return;
        context.UseTransform(Transform);
        var canvas = context.Canvas;
        if (FlipX || FlipY)
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var paint = SpriteDrawing.TintPaint(context, tinted, tint);
        var bounds = LocalBounds;
        if (DrawMode == SpriteDrawMode.Sliced)
            SpriteDrawing.DrawSliced(context, sprite, bounds, paint, 1f / sprite.PixelsPerUnit);
        else
        {
            var pixelScale = context.PixelScale;
            // The first draw counts as resting: most sprites never change size.
            var resting = lastPixelScale == 0 || MathF.Abs(pixelScale - lastPixelScale) <= pixelScale * 1e-4f;
            lastPixelScale = pixelScale;
            SpriteDrawing.DrawSimple(context, sprite, bounds, paint, Material, resting);
        }
    }

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        var bounds = LocalBounds;
        // Flipping mirrors the bounds about the object's origin.
        var x = FlipX ? -bounds.XMax : bounds.X;
        var y = FlipY ? -bounds.YMax : bounds.Y;
        localBounds = bounds with { X = x, Y = y };
        look = HashCode.Combine(Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite), Color, FlipX, FlipY, DrawMode, Size);
        // A material may read values set elsewhere, so its look cannot be told.
        return Material is null;
    }

    public override bool TryGetOpaqueRect(out WorldRect local)
    {
        local = default;
        return Sprite is { } sprite && Material is null && Color.Alpha == 255 && !FlipX && !FlipY
            && sprite.TryGetOpaqueRect(LocalBounds, DrawMode == SpriteDrawMode.Sliced ? 1f / sprite.PixelsPerUnit : null, out local);
    }

    public override bool HitTest(Vector2 worldPoint) => Sprite is not null && LocalBounds.Contains(ToLocal(worldPoint));

    protected internal override void OnDestroy() => tint.Dispose();

    internal static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));
}

public enum SpriteDrawMode
{
    Simple,
    Sliced,
}
