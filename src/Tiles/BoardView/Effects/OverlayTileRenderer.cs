using System.Runtime.CompilerServices;

namespace Tiles.BoardView.Effects;

/// <summary>
/// Draws what an overlay puts in place of the tile's body: the body picture, or the icon named by its material's
/// "_IconTexture", tinted by the material's colour times the per-renderer "_Color" of its block.
/// </summary>
public sealed class OverlayTileRenderer : Renderer, IHasAlpha
{
    public const string IconTextureProperty = "_IconTexture";
    public const string ColorProperty = "_Color";

    private readonly TintFilter tint = new();

    /// <summary>The body picture; without one the renderer draws the material's icon.</summary>
    public Sprite? Body { get; set; }

    public WorldRect Rect { get; set; } = EffectDrawing.IconRect;

    /// <summary>The renderer's own material (shared until a controller copies it).</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Per-renderer values over the material ("_Color", "_IconTexture").</summary>
    public Material PropertyBlock { get; } = new(Shader.Default, "Block");

    public float Alpha { get; set; } = 1f;

    public override void Draw(DrawContext context)
    {
        if (Alpha <= 0f)
            return;
        var color = EffectDrawing.Multiply(SharedMaterial?.Color ?? SKColors.White, PropertyBlock.Color);
        color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0f, 1f)));
        // Faded out through its material: every pixel would be transparent.
        if (color.Alpha == 0)
            return;
        context.UseTransform(Transform);
        var paint = SpriteDrawing.TintPaint(context, color, tint);
        if (Body is { } body)
        {
            SpriteDrawing.DrawSimple(context, body, Rect, paint);
            return;
        }
        if ((PropertyBlock.GetTexture(IconTextureProperty) ?? SharedMaterial?.GetTexture(IconTextureProperty)) is { } icon)
            EffectDrawing.Draw(context, icon, Rect, paint);
    }

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = Rect;
        var icon = PropertyBlock.GetTexture(IconTextureProperty) ?? SharedMaterial?.GetTexture(IconTextureProperty);
        look = HashCode.Combine(Body is null ? 0 : RuntimeHelpers.GetHashCode(Body), icon is null ? 0 : RuntimeHelpers.GetHashCode(icon),
            SharedMaterial?.Color ?? SKColors.White, PropertyBlock.Color, Alpha);
        return true;
    }

    protected override void OnDestroy()
    {
        tint.Dispose();
        PropertyBlock.Dispose();
    }
}
