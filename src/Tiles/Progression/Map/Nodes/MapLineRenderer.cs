using System.Numerics;
using Engine.Drawing;
using SkiaSharp;

namespace Tiles.Progression.Map.Nodes;

/// <summary>A stretch of the path, drawn as a round-capped stroke in its material's look, in local coordinates.</summary>
public sealed class MapLineRenderer : Renderer
{
    private readonly List<Vector3> points = [];
    private SKPath? path;
    private SKPathMeasure? measure;
    private static readonly SKPathEffect Dots = SKPathEffect.CreateDash([0.1f, 34f], 0);

    public MapLineMaterial? Material { get; set; }

    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(IReadOnlyList<Vector3> source)
    {
        points.Clear();
        points.AddRange(source);
        path?.Dispose();
        measure?.Dispose();
        path = null;
        measure = null;
    }

    public override void Draw(DrawContext context)
    {
        if (Material is not { } material || points.Count < 2)
            return;
        context.UseTransform(Transform);
        path ??= BuildPath();
        var canvas = context.Canvas;
        var paint = context.Paint(material.Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = material.Width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        if (material.Dashed)
            paint.PathEffect = Dots;
        canvas.DrawPath(path, paint);
        paint.PathEffect = null;
        if (material.FillColor is not { } reached || material.Fill <= 0)
            return;
        measure ??= new SKPathMeasure(path, false);
        var length = measure.Length;
        using var part = new SKPath();
        // The stretch runs from this node back to the previous one, so the reached part starts at the far end.
        if (measure.GetSegment(length * (1 - Math.Clamp(material.Fill, 0f, 1f)), length, part, true))
        {
            paint.Color = reached.WithAlpha((byte)(reached.Alpha * context.Alpha));
            canvas.DrawPath(part, paint);
        }
    }

    protected internal override void OnDestroy()
    {
        path?.Dispose();
        measure?.Dispose();
    }

    private SKPath BuildPath()
    {
        var built = new SKPath();
        built.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++)
            built.LineTo(points[i].X, points[i].Y);
        return built;
    }
}
