using Tiles.BoardView.Art;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Golden;

/// <summary>
/// Draws a golden tile: the golden body, the tile's own icon turned to gold by its colour weights, the cracks of its
/// chipping phase and the light band that sweeps over all golden tiles. Reads the golden material's
/// "_LuminanceWeight", "_ISGREENFILTER" and "_LuminanceWeightGreen" and its block's "_BreakAmount", "_IconTexture",
/// "_Color", "_GoldOverflowValue", "_GoldOverflowBlend01", "_PassoverTime" and "_PassoverGlowPow".
/// </summary>
public sealed class GoldenTileRenderer : Renderer, IHasAlpha
{
    private static readonly SKRect Face = new(-46, -46, 46, 46);
    private readonly TintFilter tint = new();
    private SKColorFilter? goldFilter;
    private Vector4Key filterKey;

    public Sprite? Body { get; set; }

    public Material? SharedMaterial { get; set; }

    public Material PropertyBlock { get; } = new(Shader.Default, "GoldenBlock");

    public float Alpha { get; set; } = 1f;

    public override void Draw(DrawContext context)
    {
        if (Alpha <= 0f)
            return;
        var block = PropertyBlock;
        var color = block.Color;
        color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(Alpha, 0f, 1f)));
        // Everything below, glint included, is scaled by this alpha.
        if (color.Alpha == 0)
            return;
        context.UseTransform(Transform);
        if (Body is { } body)
            SpriteDrawing.DrawSimple(context, body, EffectDrawing.BodyRect, SpriteDrawing.TintPaint(context, color, tint));
        var icon = block.GetTexture(GoldenMaterialProperties.IconTexture) ?? SharedMaterial?.GetTexture(GoldenMaterialProperties.IconTexture);
        if (icon is not null)
        {
            var paint = context.Paint(SKColors.White.WithAlpha(color.Alpha));
            paint.ColorFilter = GoldFilter(color);
            EffectDrawing.Draw(context, icon, EffectDrawing.IconRect, paint);
        }
        var stage = (int)MathF.Round(block.GetFloat(GoldenMaterialProperties.BreakAmount));
        if (BoardArt.ForCurrentRun.GoldenCrack(Math.Min(stage, 3)) is { } crack)
            SpriteDrawing.DrawSimple(context, EffectArt.World(crack), EffectDrawing.BodyRect, SpriteDrawing.TintPaint(context, color, tint));
        DrawGlint(context, block.GetFloat(GoldenMaterialProperties.PassoverTime), block.GetFloat(GoldenMaterialProperties.PassoverGlowPow), color.Alpha);
    }

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = EffectDrawing.BodyRect;
        look = HashCode.Combine(Body is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Body), SharedMaterial?.Look ?? 0, PropertyBlock.Look, Alpha);
        return true;
    }

    /// <summary>
    /// The band's place on this tile: 1 before the sweep reaches it, 0 once it has passed; it crosses the face
    /// from the lower left to the upper right.
    /// </summary>
    private static void DrawGlint(DrawContext context, float passover, float glow, byte alpha)
    {
        if (passover <= 0.001f || passover >= 0.999f || glow <= 0f)
            return;
        var step = (int)MathF.Round((1f - passover) * BandSteps);
        var paint = context.Paint(SKColors.White.WithAlpha((byte)(alpha * Math.Clamp(0.75f * glow, 0f, 1f))));
        paint.Shader = Band(step);
        paint.BlendMode = SKBlendMode.Plus;
        context.Canvas.DrawRoundRect(Face, 14, 14, paint);
        paint.Shader = null;
    }

    private const int BandSteps = 48;
    private static readonly SKShader?[] Bands = new SKShader?[BandSteps + 1];

    /// <summary>The light band at one place along the face's diagonal; made once, so a sweep allocates nothing.</summary>
    private static SKShader Band(int step)
    {
        if (Bands[step] is { } made)
            return made;
        var u = step / (float)BandSteps;
        return Bands[step] = SKShader.CreateLinearGradient(new SKPoint(-56, -56), new SKPoint(56, 56),
            [SKColors.Transparent, SKColors.White, SKColors.Transparent], [Math.Clamp(u - 0.14f, 0f, 1f), u, Math.Clamp(u + 0.14f, 0f, 1f)], SKShaderTileMode.Clamp);
    }

    /// <summary>Gold from the icon's brightness, read with the icon's colour weights, brightened by the overflow.</summary>
    private SKColorFilter GoldFilter(SKColor tintColor)
    {
        var material = SharedMaterial;
        var w = material?.GetVector(GoldenMaterialProperties.LuminanceWeight) ?? default;
        if (w == default)
            w = new System.Numerics.Vector4(Data.GoldenTileColorLuminanceVectors.DefaultLuminance, 0);
        if (material is not null && material.GetFloat(GoldenMaterialProperties.IsGreenFilter) > 0.5f)
            w += 0.2f * material.GetVector(GoldenMaterialProperties.LuminanceWeightGreen);
        var overflow = PropertyBlock.GetFloat(GoldenMaterialProperties.GoldOverflowValue) * PropertyBlock.GetFloat(GoldenMaterialProperties.GoldOverflowBlend01);
        var key = new Vector4Key(w, overflow, tintColor);
        if (goldFilter is not null && key == filterKey)
            return goldFilter;
        goldFilter?.Dispose();
        filterKey = key;
        var (r, g, b) = (tintColor.Red / 255f, tintColor.Green / 255f, tintColor.Blue / 255f);
        var lift = 0.35f * overflow;
        float[] matrix =
        [
            0.95f * w.X * r, 0.95f * w.Y * r, 0.95f * w.Z * r, 0, (0.30f + lift) * r,
            0.78f * w.X * g, 0.78f * w.Y * g, 0.78f * w.Z * g, 0, (0.16f + lift) * g,
            0.30f * w.X * b, 0.30f * w.Y * b, 0.30f * w.Z * b, 0, (0.02f + (0.5f * lift)) * b,
            0, 0, 0, 1, 0,
        ];
        goldFilter = SKColorFilter.CreateColorMatrix(matrix);
        return goldFilter;
    }

    protected override void OnDestroy()
    {
        tint.Dispose();
        goldFilter?.Dispose();
        PropertyBlock.Dispose();
    }

    private readonly record struct Vector4Key(System.Numerics.Vector4 Weights, float Overflow, SKColor Tint);
}
