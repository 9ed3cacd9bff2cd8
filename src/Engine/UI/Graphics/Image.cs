using System.Numerics;
using Engine.UI.Layout;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>Shows art in its rect: simple, nine-sliced or partly filled, tinted by its colour. No art fills the rect.</summary>
public class Image : Graphic, ILayoutElement
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKColor filterColor = SKColors.White;
    private float fillAmount = 1f;

    public ImageSource? Source { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Simple and filled art keeps its proportions, centred in the rect.</summary>
    public bool PreserveAspect { get; set; }

    public bool FillCenter { get; set; } = true;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Scales the nine-slice border (2 draws the corners twice as big).</summary>
    public float BorderScale { get; set; } = 1f;

    public float MinWidth => Type == ImageType.Sliced && Source is not null ? Source.Border.Horizontal * BorderScale : 0;

    public float PreferredWidth => Source?.Size.X ?? 0;

    public float FlexibleWidth => -1;

    public float MinHeight => Type == ImageType.Sliced && Source is not null ? Source.Border.Vertical * BorderScale : 0;

    public float PreferredHeight => Source?.Size.Y ?? 0;

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    /// <summary>Sizes the rect to the art's native size.</summary>
    public void SetNativeSize()
    {
        if (Source is not null)
            RectTransform.SizeDelta = Source.Size;
    }

    protected override bool DrawsMesh => HasMeshModifiers;

    protected override ImageSource? MeshTexture => Source;

    protected override void OnDraw(SKCanvas canvas, SKRect dest, float alpha, float pixelsPerUnit)
    {
        var tint = Color;
        paint.Color = new SKColor(255, 255, 255, (byte)(Math.Clamp(alpha * tint.Alpha / 255f, 0f, 1f) * 255));
        if (Source is null)
        {
            paint.ColorFilter = null;
            paint.Color = tint.WithAlpha((byte)(alpha * tint.Alpha));
            canvas.DrawRect(dest, paint);
            return;
        }
        UpdateFilter(tint);
        if (PreserveAspect && Type != ImageType.Sliced)
            dest = Fit(dest, Source.Size);
        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0)
                return;
            canvas.Save();
            ClipFill(canvas, dest);
        }
        var image = Source.GetImage(pixelsPerUnit);
        if (Type == ImageType.Sliced || (Type == ImageType.Filled && Source.HasBorder))
            DrawSliced(canvas, image, dest);
        else
            canvas.DrawImage(image, dest, Sampling, paint);
        if (Type == ImageType.Filled)
            canvas.Restore();
    }

    private void UpdateFilter(SKColor tint)
    {
        var opaque = tint.WithAlpha(255);
        if (opaque == filterColor && (paint.ColorFilter is not null || opaque == SKColors.White))
            return;
        filterColor = opaque;
        paint.ColorFilter?.Dispose();
        paint.ColorFilter = opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    private static SKRect Fit(SKRect dest, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0)
            return dest;
        var scale = Math.Min(dest.Width / size.X, dest.Height / size.Y);
        var w = size.X * scale;
        var h = size.Y * scale;
        return SKRect.Create(dest.MidX - (w / 2), dest.MidY - (h / 2), w, h);
    }

    private void ClipFill(SKCanvas canvas, SKRect dest)
    {
        var amount = fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(FillOrigin == FillOrigin.Start
                    ? new SKRect(dest.Left, dest.Top, dest.Left + (dest.Width * amount), dest.Bottom)
                    : new SKRect(dest.Right - (dest.Width * amount), dest.Top, dest.Right, dest.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillOrigin == FillOrigin.Start
                    ? new SKRect(dest.Left, dest.Bottom - (dest.Height * amount), dest.Right, dest.Bottom)
                    : new SKRect(dest.Left, dest.Top, dest.Right, dest.Top + (dest.Height * amount)));
                break;
            default:
                if (amount >= 1f)
                    return;
                using (var builder = new SKPathBuilder())
                {
                    // Skia angles run clockwise from +x with y down; origins: bottom, right, top, left.
                    float start = FillOrigin switch { FillOrigin.Start => 90, FillOrigin.Second => 0, FillOrigin.Third => 270, _ => 180 };
                    var sweep = 360f * amount * (FillClockwise ? 1 : -1);
                    var radius = MathF.Sqrt((dest.Width * dest.Width) + (dest.Height * dest.Height));
                    var oval = SKRect.Create(dest.MidX - radius, dest.MidY - radius, radius * 2, radius * 2);
                    builder.MoveTo(dest.MidX, dest.MidY);
                    builder.ArcTo(oval, start, sweep, false);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
    }

    private void DrawSliced(SKCanvas canvas, SKImage image, SKRect dest)
    {
        var source = Source!;
        var border = source.Border;
        var sx = image.Width / source.Size.X;
        var sy = image.Height / source.Size.Y;
        // Corners shrink together when the rect is smaller than the border.
        var scale = BorderScale;
        var fitX = border.Horizontal * scale > dest.Width ? dest.Width / (border.Horizontal * scale) : 1f;
        var fitY = border.Vertical * scale > dest.Height ? dest.Height / (border.Vertical * scale) : 1f;
        var fit = Math.Min(fitX, fitY);
        float l = border.Left * scale * fit, r = border.Right * scale * fit, t = border.Top * scale * fit, b = border.Bottom * scale * fit;
        Span<float> dx = [dest.Left, dest.Left + l, dest.Right - r, dest.Right];
        Span<float> dy = [dest.Top, dest.Top + t, dest.Bottom - b, dest.Bottom];
        Span<float> ux = [0, border.Left * sx, image.Width - (border.Right * sx), image.Width];
        Span<float> uy = [0, border.Top * sy, image.Height - (border.Bottom * sy), image.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter)
                    continue;
                var src = new SKRect(ux[column], uy[row], ux[column + 1], uy[row + 1]);
                var dst = new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]);
                if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0)
                    continue;
                // A hair of overlap hides the seams between slices.
                dst.Inflate(column == 1 ? 0.25f : 0, row == 1 ? 0.25f : 0);
                canvas.DrawImage(image, src, dst, Sampling, paint);
            }
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        if (Type != ImageType.Sliced || Source is not { HasBorder: true } source)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var r = RectTransform.Rect;
        var border = source.Border;
        Span<float> x = [r.XMin, r.XMin + border.Left, r.XMax - border.Right, r.XMax];
        Span<float> y = [r.YMin, r.YMin + border.Bottom, r.YMax - border.Top, r.YMax];
        Span<float> u = [0, border.Left / source.Size.X, 1 - (border.Right / source.Size.X), 1];
        Span<float> v = [0, border.Bottom / source.Size.Y, 1 - (border.Top / source.Size.Y), 1];
        Span<UIVertex> quad = stackalloc UIVertex[4];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter)
                    continue;
                quad[0] = UIVertex.Simple(new Vector2(x[column], y[row]), Color, new Vector2(u[column], v[row]));
                quad[1] = UIVertex.Simple(new Vector2(x[column], y[row + 1]), Color, new Vector2(u[column], v[row + 1]));
                quad[2] = UIVertex.Simple(new Vector2(x[column + 1], y[row + 1]), Color, new Vector2(u[column + 1], v[row + 1]));
                quad[3] = UIVertex.Simple(new Vector2(x[column + 1], y[row]), Color, new Vector2(u[column + 1], v[row]));
                vh.AddQuad(quad);
            }
        }
    }

    protected override bool IsRaycastLocationValid(Vector2 localPoint)
    {
        if (Type != ImageType.Filled || FillMethod != FillMethod.Radial360 || fillAmount >= 1f)
            return true;
        var center = RectTransform.Rect.Center;
        var d = localPoint - center;
        // Angle clockwise from the origin direction, y up.
        var originAngle = FillOrigin switch { FillOrigin.Start => -90f, FillOrigin.Second => 0f, FillOrigin.Third => 90f, _ => 180f };
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var delta = FillClockwise ? originAngle - angle : angle - originAngle;
        delta = ((delta % 360f) + 360f) % 360f;
        return delta <= fillAmount * 360f;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        paint.ColorFilter?.Dispose();
        paint.Dispose();
    }
}
