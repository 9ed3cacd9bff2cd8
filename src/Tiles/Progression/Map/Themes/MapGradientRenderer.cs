using System.Runtime.CompilerServices;

namespace Tiles.Progression.Map.Themes;

/// <summary>
/// A background's picture: the main-colour gradient read by height on the map, with the secondary gradient
/// rising at the left and right edges. Both gradients are 512 × 1 pictures shared by every background.
/// </summary>
public sealed class MapGradientRenderer : Renderer
{
    private SKShader? shader;
    private SKImage? builtFrom;
    private SKImage? builtFromSecondary;
    private Vector4 builtSize;
    private float builtY;
    private readonly MapRaster raster = new();

    public const float GradientResolution = 0.25f;

    // Backgrounds meet edge to edge, and a quarter-size picture's last row fades as it is stretched: each paints a
    // little into its neighbours, in the same colours, so no pale line shows where they meet.
    private const float Overlap = 24f;

    // The picture is cut to what shows in steps of whole texels, with a margin for the stretch's smoothing at its edges.
    private const int CropStep = 32;
    private const int CropMargin = 4;

    public Vector2 Size { get; set; }

    /// <summary>Whether the picture is cut to the columns the surface can show; off, it is of the whole background (for tools and tests).</summary>
    public bool CutToSurface { get; set; } = true;

    public SKColor Color { get; set; } = SKColors.White;

    public SKImage? GradientTexture { get; set; }

    public SKImage? SecondaryGradientTexture { get; set; }

    /// <summary>"_Size": the whole map's width and height.</summary>
    public Vector4 MapSize { get; set; }

    public override void Draw(DrawContext context)
    {
        context.UseTransform(Transform);
        var rect = Painted;
        var shader = Shader();
        // The gradients are smooth, so a picture at a quarter of the screen's pixels looks the same and costs one image.
        raster.Draw(context, CutToSurface ? Seen(context, rect) : rect, HashCode.Combine(Color, shader), GradientResolution, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Color, Shader = shader };
            canvas.DrawRect(rect, paint);
        });
    }

    /// <summary>
    /// The columns of <paramref name="rect"/> the surface can show, whole texels of the picture the whole rect would
    /// make, in steps of <see cref="CropStep"/> texels: a background is many screens wide, and a picture of all of it is
    /// many times the pixels and the painting time. Cut on that picture's own texels, it shows the same pixels.
    /// </summary>
    private static SKRect Seen(DrawContext context, SKRect rect)
    {
        var matrix = context.Canvas.TotalMatrix;
        var scale = context.PixelScale * GradientResolution;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || scale <= 0 || !matrix.TryInvert(out var toLocal))
            return rect;
        // From the surface's left edge, which a layer strip's own picture starts at too.
        var seen = toLocal.MapRect(new SKRect(0, 0, context.SurfaceBounds.Right, 1));
        var columns = (int)MathF.Ceiling(rect.Width * scale);
        var first = Math.Max(0, ((int)MathF.Floor((seen.Left - rect.Left) * scale) - CropMargin) / CropStep * CropStep);
        var last = Math.Min(columns, (((int)MathF.Ceiling((seen.Right - rect.Left) * scale) + CropMargin + CropStep - 1) / CropStep) * CropStep);
        if (last <= first)
            return rect;
        var left = first == 0 ? rect.Left : rect.Left + (first / scale);
        var right = last == columns ? rect.Right : rect.Left + (last / scale);
        return new SKRect(left, rect.Top, right, rect.Bottom);
    }

    private SKRect Painted => new(-Size.X / 2, (-Size.Y / 2) - Overlap, Size.X / 2, (Size.Y / 2) + Overlap);

    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        var painted = Painted;
        localBounds = new WorldRect(painted.Left, painted.Top, painted.Width, painted.Height);
        look = HashCode.Combine(Color, GradientTexture is null ? 0 : RuntimeHelpers.GetHashCode(GradientTexture),
            SecondaryGradientTexture is null ? 0 : RuntimeHelpers.GetHashCode(SecondaryGradientTexture), MapSize, Transform.Position.Y);
        return true;
    }

    public override bool HitTest(Vector2 worldPoint)
    {
        var local = ToLocal(worldPoint);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }

    protected override void OnDestroy()
    {
        shader?.Dispose();
        raster.Dispose();
    }

    private SKShader? Shader()
    {
        if (GradientTexture is null || SecondaryGradientTexture is null || MapSize.Y <= 0)
            return null;
        var y = Transform.Position.Y;
        if (shader is not null && builtFrom == GradientTexture && builtFromSecondary == SecondaryGradientTexture && builtSize == MapSize && builtY == y)
            return shader;
        shader?.Dispose();
        builtFrom = GradientTexture;
        builtFromSecondary = SecondaryGradientTexture;
        builtSize = MapSize;
        builtY = y;
        // Texel u lies at map height u / width × map height − half the map height; local y is map y minus ours.
        var h = MapSize.Y;
        var matrix = new SKMatrix(0, 1, 0, h / GradientTexture.Width, 0, (-h / 2) - y, 0, 0, 1);
        using var main = GradientTexture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), matrix);
        using var secondary = SecondaryGradientTexture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), matrix);
        var half = Size.X / 2;
        using var edges = SKShader.CreateLinearGradient(new SKPoint(-half, 0), new SKPoint(half, 0),
            [SKColors.White, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White], [0f, 0.4f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var sides = SKShader.CreateCompose(secondary, edges, SKBlendMode.DstIn);
        shader = SKShader.CreateCompose(main, sides, SKBlendMode.SrcOver);
        return shader;
    }
}
