/*
 * Strokes the X and Y of a list of positions onto the context's canvas, ignoring Z. Draw selects
 * world or object space first, then takes one of two paths: when both ends share a width and
 * colour, the line goes out in a single call; otherwise each segment gets its own paint from
 * Stroke, in a colour blended by Lerp.
 */
using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A stroked polyline with round joins; width and colour run from the start values to the end values.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>
    /// Kept between draws to avoid allocating; DrawPoints strokes the entire array, so its length
    /// must equal the point count exactly.
    /// </summary>
    private SKPoint[] points = [];

    public List<Vector3> Positions { get; } = [];

    /// <summary>Positions are world points; otherwise they are local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public SKColor StartColor { get; set; } = SKColors.White;

    public SKColor EndColor { get; set; } = SKColors.White;

    public void SetPositions(IEnumerable<Vector3> positions)
    {
        Positions.Clear();
        Positions.AddRange(positions);
    }

    public override void Draw(DrawContext context)
    {
        if (Positions.Count < 2)
            return;
        if (UseWorldSpace)
            context.UseWorld();
        else
            context.UseTransform(Transform);
        var canvas = context.Canvas;
        var uniform = StartWidth == EndWidth && StartColor == EndColor;
        if (uniform)
        {
            // Round caps on each segment make the joins round too.
            var count = Positions.Count + (Loop ? 1 : 0);
            if (points.Length != count)
                points = new SKPoint[count];
            // The modulo repeats the first position to close a loop: three positions give indices
            // 0, 1, 2, 0.
            for (var i = 0; i < count; i++)
                points[i] = new SKPoint(Positions[i % Positions.Count].X, Positions[i % Positions.Count].Y);
            canvas.DrawPoints(SKPointMode.Polygon, points, Stroke(context, StartColor, StartWidth));
            return;
        }
        var segments = Loop ? Positions.Count : Positions.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            // Values are sampled at each segment's middle, so four segments use 0.125, 0.375,
            // 0.625 and 0.875; a lone segment takes the start values.
            var t = segments == 1 ? 0f : (i + 0.5f) / segments;
            var a = Positions[i];
            var b = Positions[(i + 1) % Positions.Count];
            canvas.DrawLine(a.X, a.Y, b.X, b.Y, Stroke(context, Lerp(StartColor, EndColor, t), StartWidth + ((EndWidth - StartWidth) * t)));
        }
    }

    private static SKPaint Stroke(DrawContext context, SKColor color, float width)
    {
        var paint = context.Paint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
