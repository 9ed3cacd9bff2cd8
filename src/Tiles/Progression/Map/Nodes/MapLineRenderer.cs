namespace Tiles.Progression.Map.Nodes;

/// <summary>A stretch of the path, drawn as a round-capped stroke in its material's look, in local coordinates.</summary>
public sealed class MapLineRenderer : Renderer
{
    private readonly List<Vector3> points = [];
    private SKPath? path;
    // The path's bounds, asked for every frame by the map's strip cache.
    private SKRect pathBounds;
    private float length = -1;
    private int pointsVersion;
    private readonly MapRaster raster = new();
    private static readonly SKPathEffect Dots = SKPathEffect.CreateDash([0.1f, 34f], 0);

    public MapLineMaterial? Material { get; set; }

    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(IReadOnlyList<Vector3> source)
    {
        points.Clear();
        points.AddRange(source);
        path?.Dispose();
        path = null;
        length = -1;
        pointsVersion++;
        raster.Invalidate();
    }

    public override void Draw(DrawContext context)
    {
        if (Material is not { } material || points.Count < 2)
            return;
        context.UseTransform(Transform);
        var (bounds, look, shownFill) = Look(material);
        raster.Draw(context, bounds, look, 1f, canvas => Paint(canvas, material, shownFill));
    }

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        if (Material is not { } material || points.Count < 2)
            return true;
        var (bounds, drawn, _) = Look(material);
        localBounds = new WorldRect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        look = HashCode.Combine(drawn, pointsVersion);
        return true;
    }

    /// <summary>The stroke's bounds (local, y up), what its look depends on, and the fill as drawn.</summary>
    private (SKRect Bounds, int Look, float ShownFill) Look(MapLineMaterial material)
    {
        if (path is null)
        {
            path = BuildPath();
            pathBounds = path.Bounds;
        }
        var fill = material.FillColor is null ? 0f : Math.Clamp(material.Fill, 0f, 1f);
        // The fill moves only while a level unlocks; a step of a few pixels is finer than the eye follows then.
        var shownFill = MathF.Round(fill * 256f) / 256f;
        var look = HashCode.Combine(material.Color, material.Width, material.Dashed, material.FillColor, shownFill);
        var bounds = pathBounds;
        bounds.Inflate((material.Width / 2f) + 2f, (material.Width / 2f) + 2f);
        return (bounds, look, shownFill);
    }

    protected override void OnDestroy()
    {
        path?.Dispose();
        raster.Dispose();
    }

    private void Paint(SKCanvas canvas, MapLineMaterial material, float fill)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = material.Color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = material.Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = material.Dashed ? Dots : null,
        };
        canvas.DrawPath(path!, paint);
        if (material.FillColor is not { } reached || fill <= 0)
            return;
        using var part = ReachedPart(fill);
        paint.PathEffect = null;
        paint.Color = reached;
        canvas.DrawPath(part, paint);
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++)
            builder.LineTo(points[i].X, points[i].Y);
        return builder.Detach();
    }

    /// <summary>
    /// The stretch runs from this node back to the previous one, so the reached part is the far end: it grows from
    /// the previous node towards this one.
    /// </summary>
    private SKPath ReachedPart(float fill)
    {
        if (length < 0)
        {
            length = 0;
            for (var i = 1; i < points.Count; i++)
                length += Vector3.Distance(points[i - 1], points[i]);
        }
        var remaining = length * fill;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[^1].X, points[^1].Y);
        for (var i = points.Count - 1; i > 0 && remaining > 0; i--)
        {
            var step = Vector3.Distance(points[i], points[i - 1]);
            var end = step <= remaining || step <= 0 ? points[i - 1] : Vector3.Lerp(points[i], points[i - 1], remaining / step);
            builder.LineTo(end.X, end.Y);
            remaining -= step;
        }
        return builder.Detach();
    }
}
