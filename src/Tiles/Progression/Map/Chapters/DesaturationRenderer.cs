using Engine.Drawing;
using SkiaSharp;

namespace Tiles.Progression.Map.Chapters;

/// <summary>
/// Greys everything of the map drawn before it above the desaturation origin, fading in over the margin: the
/// levels of chapters not yet reached.
/// </summary>
public sealed class DesaturationRenderer : Renderer
{
    private const float Reach = 1_000_000f;
    private static readonly SKColor Grey = new(0x9A, 0x9A, 0x9A);
    private SKShader? edge;
    private float edgeY = float.NaN;
    private float edgeMargin = float.NaN;

    public float Width { get; set; } = 6000f;

    /// <summary>A faint cool veil over the grey, so locked chapters read as misty rather than dead.</summary>
    public SKColor Veil { get; set; } = new(0xE4, 0xEC, 0xF6, 0x50);

    public override void Draw(DrawContext context)
    {
        var globals = MapShaderGlobals.Current;
        var y = globals.DesaturationOrigin.Y;
        if (float.IsNaN(y) || y >= Reach)
            return;
        var margin = MathF.Max(globals.DesaturationMargin, 1f);
        context.UseWorld();
        var rect = new SKRect(-Width / 2, y - (margin / 2), Width / 2, Reach);
        if (edge is null || edgeY != y || edgeMargin != margin)
        {
            edge?.Dispose();
            edge = SKShader.CreateLinearGradient(new SKPoint(0, y - (margin / 2)), new SKPoint(0, y + (margin / 2)),
                [Grey.WithAlpha(0), Grey], SKShaderTileMode.Clamp);
            edgeY = y;
            edgeMargin = margin;
        }
        var paint = context.Paint(Grey);
        paint.Shader = edge;
        paint.BlendMode = SKBlendMode.Saturation;
        context.Canvas.DrawRect(rect, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
        paint.Shader = null;
        var veil = context.Paint(Veil);
        context.Canvas.DrawRect(new SKRect(rect.Left, y + (margin / 2), rect.Right, Reach), veil);
    }

    protected override void OnDestroy() => edge?.Dispose();
}
