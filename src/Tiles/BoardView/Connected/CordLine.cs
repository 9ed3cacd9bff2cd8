using System.Numerics;
using Engine.Drawing;
using SkiaSharp;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Connected;

/// <summary>
/// One fiber of a cord, drawn as a smooth curve from its anchor through its bend to its end, in world units: a dark
/// rim, the fiber's colour and a light line along its upper edge. The shader inputs shape it: "_Progress" tears it
/// back from its end towards the anchor, "_Threshold" below one half makes it glow like an ember, and
/// "_DarkeningFactor" dims it.
/// </summary>
public sealed class CordLine : Renderer
{
    public const string ProgressProperty = "_Progress";
    public const string ThresholdProperty = "_Threshold";
    public const string DarkeningFactorProperty = "_DarkeningFactor";

    private static readonly SKColor Ember = new(0xFF, 0xB0, 0x48);
    private const int Samples = 12;
    private readonly SKPoint[] points = new SKPoint[Samples + 1];

    public Vector3 StartPoint { get; set; }

    public Vector3 MiddlePoint { get; set; }

    public Vector3 EndPoint { get; set; }

    public float Width { get; set; } = 5f;

    public float WidthMultiplier { get; set; } = 1f;

    public SKColor Color { get; set; } = new(0xD9, 0x9A, 0x4E);

    public SKColor RimColor { get; set; } = new(0x5A, 0x2E, 0x12);

    /// <summary>Per-line shader inputs ("_Progress", "_Threshold", "_DarkeningFactor").</summary>
    public Material Block { get; } = new(Shader.Default, "Cord");

    public void SetPositions(Vector3 start, Vector3 middle, Vector3 end)
    {
        StartPoint = start;
        MiddlePoint = middle;
        EndPoint = end;
    }

    public override void Draw(DrawContext context)
    {
        var progress = Math.Clamp(Block.GetFloat(ProgressProperty), 0f, 1f);
        if (progress >= 0.999f)
            return;
        context.UseWorld();
        // The curve up to 1 - progress: the torn part recoils into the anchor.
        var reach = 1f - progress;
        for (var i = 0; i <= Samples; i++)
        {
            var t = reach * i / Samples;
            var a = Vector3.Lerp(StartPoint, MiddlePoint, t);
            var b = Vector3.Lerp(MiddlePoint, EndPoint, t);
            var point = Vector3.Lerp(a, b, t);
            points[i] = new SKPoint(point.X, point.Y);
        }
        var width = Width * WidthMultiplier * (1f - (0.5f * progress));
        var fade = (byte)(255 * (1f - (progress * progress)));
        var darkening = Math.Clamp(Block.GetFloat(DarkeningFactorProperty), 0f, 1f);
        var burn = Math.Clamp((0.5f - Block.GetFloat(ThresholdProperty)) * 2f, 0f, 1f);
        var color = Dim(EffectDrawing.Mix(Color, Ember, burn), darkening).WithAlpha(fade);
        Stroke(context, Dim(RimColor, darkening).WithAlpha(fade), width + 2.6f);
        Stroke(context, color, width);
        Highlight(context, width, fade, darkening);
    }

    private void Highlight(DrawContext context, float width, byte fade, float darkening)
    {
        var light = Dim(EffectDrawing.Mix(Color, SKColors.White, 0.55f), darkening).WithAlpha((byte)(fade * 0.8f));
        context.Canvas.Save();
        context.Canvas.Translate(-width * 0.12f, width * 0.2f);
        Stroke(context, light, width * 0.32f);
        context.Canvas.Restore();
    }

    private void Stroke(DrawContext context, SKColor color, float width)
    {
        var paint = context.Paint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        context.Canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    }

    private static SKColor Dim(SKColor c, float darkening)
    {
        var k = 1f - (0.5f * darkening);
        return new SKColor((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);
    }


    protected override void OnDestroy()
    {
        Block.Dispose();
    }
}
