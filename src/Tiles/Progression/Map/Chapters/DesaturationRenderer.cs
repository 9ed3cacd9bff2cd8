namespace Tiles.Progression.Map.Chapters;

/// <summary>
/// Veils everything of the map drawn before it above the desaturation origin in a cool mist, fading in over the
/// margin: the levels of chapters not yet reached. A plain blend, so it costs one fill on any surface.
/// </summary>
public sealed class DesaturationRenderer : Renderer
{
    private const float Reach = 1_000_000f;
    private static readonly float[] Ramp = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f];
    private SKShader? edge;
    private float edgeY = float.NaN;
    private float edgeMargin = float.NaN;

    public float Width { get; set; } = 6000f;

    public SKColor Veil { get; set; } = new(0xE6, 0xEA, 0xF2, 0xA8);

    public override void Draw(DrawContext context)
    {
        var globals = MapShaderGlobals.Current;
        var y = globals.DesaturationOrigin.Y;
        if (float.IsNaN(y) || y >= Reach)
            return;
        var margin = MathF.Max(globals.DesaturationMargin, 1f);
        context.UseWorld();
        if (edge is null || edgeY != y || edgeMargin != margin)
        {
            edge?.Dispose();
            // Eased in and out, so neither end of the ramp shows as a line.
            edge = SKShader.CreateLinearGradient(new SKPoint(0, y - (margin / 2)), new SKPoint(0, y + (margin / 2)),
                Ramp.Select(t => Veil.WithAlpha((byte)MathF.Round(Veil.Alpha * t * t * (3 - (2 * t))))).ToArray(), Ramp, SKShaderTileMode.Clamp);
            edgeY = y;
            edgeMargin = margin;
        }
        // The paint's own alpha scales a shader's: opaque here, so the ramp ends at the veil's alpha. One fill: the
        // ramp clamps to the full veil past its end, where two fills meeting would leave a darker seam.
        var paint = context.Paint(SKColors.White);
        paint.Shader = edge;
        context.Canvas.DrawRect(new SKRect(-Width / 2, y - (margin / 2), Width / 2, Reach), paint);
        paint.Shader = null;
    }

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        var globals = MapShaderGlobals.Current;
        var y = globals.DesaturationOrigin.Y;
        var margin = MathF.Max(globals.DesaturationMargin, 1f);
        var shown = !float.IsNaN(y) && y < Reach;
        // It draws in world units whatever its transform, so its bounds are given back in local units, which only
        // a plain shift allows.
        var m = Transform.LocalToWorld;
        var at = m.Translation;
        localBounds = shown ? new WorldRect((-Width / 2) - at.X, y - (margin / 2) - at.Y, Width, Reach - (y - (margin / 2))) : default;
        look = HashCode.Combine(shown, y, margin, Veil, Width);
        return m.M11 == 1 && m.M22 == 1 && m.M12 == 0 && m.M21 == 0;
    }

    protected override void OnDestroy() => edge?.Dispose();
}
