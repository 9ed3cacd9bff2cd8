/*
 * Shows a sprite, or a plain coloured rect, and answers layout, pointer and cache queries about
 * it. With no enabled mesh modifier, the base class's Draw calls OnDraw, which fits the
 * destination, clips it and hands it to SpriteDrawing. With one, the base builds a mesh through
 * OnPopulateMesh and textures it with the sprite. OnDraw leaves its clips on the canvas and relies
 * on the save and restore that Draw puts around it. The radial clip and the hit test share
 * OriginAngle, so the visible slice and the touchable slice start at the same place.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Drawing;
using Engine.UI.Layout;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>How simple and filled art keeps its proportions.</summary>
public enum AspectMode
{
    /// <summary>Stretched over the rect.</summary>
    Stretch,

    /// <summary>As large as fits inside the rect, centred.</summary>
    Fit,

    /// <summary>Covers the whole rect, centred; what sticks out is cut off.</summary>
    Envelope,
}

/// <summary>
/// Shows a sprite in its rect: simple, nine-sliced or partly filled, tinted by its colour. Without a sprite it fills
/// the rect with its colour. One sprite pixel at 100 pixels per unit is one canvas unit.
/// </summary>
public class Image : Graphic, ILayoutElement, IHasFill
{
    /// <summary>
    /// Kept for the component's lifetime and passed to each sprite draw; released in OnDestroy.
    /// </summary>
    private readonly TintFilter tint = new();
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public AspectMode Aspect { get; set; }

    /// <summary>Simple and filled art keeps its proportions, centred in the rect.</summary>
    public bool PreserveAspect
    {
        get => Aspect == AspectMode.Fit;
        // False also turns Envelope into Stretch, since it overwrites the mode whatever it was.
        set => Aspect = value ? AspectMode.Fit : AspectMode.Stretch;
    }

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

    /// <summary>Native size of the sprite in canvas units.</summary>
    public Vector2 NativeSize => Sprite is { } s ? new Vector2(s.Rect.Width, s.Rect.Height) * UnitsPerPixel(s) : Vector2.Zero;

    /// <summary>
    /// Room for both side borders as drawn: borders of 20 and 20 pixels at 100 pixels per unit and
    /// a BorderScale of 2 give 80.
    /// </summary>
    public float MinWidth => Type == ImageType.Sliced && Sprite is { } s ? (s.Border.Left + s.Border.Right) * UnitsPerPixel(s) * BorderScale : 0;

    public float PreferredWidth => NativeSize.X;

    public float FlexibleWidth => -1;

    public float MinHeight => Type == ImageType.Sliced && Sprite is { } s ? (s.Border.Bottom + s.Border.Top) * UnitsPerPixel(s) * BorderScale : 0;

    public float PreferredHeight => NativeSize.Y;

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    /// <summary>Sizes the rect to the sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.SizeDelta = NativeSize;
    }

    /// <summary>
    /// Read on each draw, so enabling or removing a modifier switches between OnDraw and the mesh
    /// without further notice.
    /// </summary>
    protected override bool DrawsMesh => HasMeshModifiers;

    protected override bool TryGetArtLook(out int look)
    {
        // Nested because HashCode.Combine takes at most eight values. The sprite counts by
        // identity, and colour and rect are left to TryGetCachedLook, which mixes them in.
        look = HashCode.Combine(Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite), Type, Aspect, FillCenter,
            HashCode.Combine(FillMethod, FillOrigin, FillClockwise, fillAmount, BorderScale));
        // A mesh (modifiers, moved corners) reshapes the art in ways only its makers know.
        return !DrawsMesh;
    }

    protected override Sprite? MeshTexture => Sprite;

    public override bool TryGetOpaqueRect(out WorldRect local)
    {
        // Set up front because the && chains below may stop before the sprite call assigns it.
        local = default;
        // Opaque is claimed only when the art is drawn straight at full alpha; a material or a
        // modifier could change which pixels are covered.
        if (Material is not null || DrawsMesh || Color.Alpha != 255 || !IsActiveAndEnabled)
            return false;
        if (Sprite is not { } sprite)
            return false;
        var rect = RectTransform.Rect;
        var drawn = new WorldRect(rect.X, rect.Y, rect.Width, rect.Height);
        // The claim holds only where the art spans the whole rect: a sliced sprite needs its
        // centre, a simple one must be stretched, and a filled one may be cut.
        return Type switch
        {
            ImageType.Sliced => FillCenter && sprite.TryGetOpaqueRect(drawn, UnitsPerPixel(sprite) * BorderScale, out local),
            ImageType.Simple => Aspect == AspectMode.Stretch && sprite.TryGetOpaqueRect(drawn, null, out local),
            _ => false,
        };
    }

    protected override void OnDraw(DrawContext context, Rect rect)
    {
        var color = Color;
        if (Sprite is not { } sprite)
        {
            context.Canvas.DrawRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax), context.Paint(color));
            return;
        }
        var paint = SpriteDrawing.TintPaint(context, color, tint);
        var dest = new WorldRect(rect.X, rect.Y, rect.Width, rect.Height);
        // Sliced art ignores Aspect and takes the whole rect, as its borders keep their size
        // anyway.
        if (Type != ImageType.Sliced && Aspect != AspectMode.Stretch)
        {
            // Clips to the rect before dest grows beyond it, so the overhang is cut.
            if (Aspect == AspectMode.Envelope)
                context.Canvas.ClipRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax), antialias: true);
            dest = FitAspect(dest, NativeSize, Aspect == AspectMode.Envelope);
        }
        if (Type == ImageType.Filled)
        {
            if (fillAmount <= 0)
                return;
            ClipFill(context.Canvas, dest);
        }
        // A filled sprite with a border is laid out as a nine-slice at full size and revealed by
        // the clip, so a partial bar does not squash its corners.
        if (Type == ImageType.Sliced || (Type == ImageType.Filled && !sprite.Border.IsEmpty))
            SpriteDrawing.DrawSliced(context, sprite, dest, paint, UnitsPerPixel(sprite) * BorderScale, FillCenter);
        else
            SpriteDrawing.DrawSimple(context, sprite, dest, paint);
    }

    /// <summary>
    /// Scales by the smaller ratio to fit or the larger to cover, about the same centre. A 50x50
    /// sprite in 200x100 has ratios 4 and 2: it fits at 100x100 and covers at 200x200.
    /// </summary>
    private static WorldRect FitAspect(WorldRect dest, Vector2 size, bool cover)
    {
        // An empty size would divide by zero below, so the rect is kept as it is.
        if (size.X <= 0 || size.Y <= 0)
            return dest;
        var sx = dest.Width / size.X;
        var sy = dest.Height / size.Y;
        var scale = cover ? Math.Max(sx, sy) : Math.Min(sx, sy);
        var w = size.X * scale;
        var h = size.Y * scale;
        return new WorldRect(dest.Center.X - (w / 2), dest.Center.Y - (h / 2), w, h);
    }

    /// <summary>Clips to the filled part (local space, y up).</summary>
    private void ClipFill(SKCanvas canvas, WorldRect dest)
    {
        var amount = fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                // Start grows from the left and any other origin from the right: 0.25 of a
                // 200-wide bar at x 0 shows 0 to 50, or 150 to 200.
                canvas.ClipRect(FillOrigin == FillOrigin.Start
                    ? new SKRect(dest.X, dest.Y, dest.X + (dest.Width * amount), dest.YMax)
                    : new SKRect(dest.XMax - (dest.Width * amount), dest.Y, dest.XMax, dest.YMax));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillOrigin == FillOrigin.Start
                    ? new SKRect(dest.X, dest.Y, dest.XMax, dest.Y + (dest.Height * amount))
                    : new SKRect(dest.X, dest.YMax - (dest.Height * amount), dest.XMax, dest.YMax));
                break;
            default:
                if (amount >= 1f)
                    return;
                using (var builder = new SKPathBuilder())
                {
                    // y up: angles run counter-clockwise from +x, so a clockwise fill sweeps negative angles.
                    var start = OriginAngle(FillOrigin);
                    // A clockwise quarter from Start sweeps -90, from 270 (bottom) to 180 (left).
                    var sweep = 360f * amount * (FillClockwise ? -1 : 1);
                    var center = dest.Center;
                    // The full diagonal is twice the distance from centre to corner, so the arc
                    // stays outside the rect and only the two straight edges cut the art.
                    var radius = MathF.Sqrt((dest.Width * dest.Width) + (dest.Height * dest.Height));
                    var oval = SKRect.Create(center.X - radius, center.Y - radius, radius * 2, radius * 2);
                    builder.MoveTo(center.X, center.Y);
                    // False joins the arc to the centre point with a line; Close then draws the
                    // second edge of the wedge.
                    builder.ArcTo(oval, start, sweep, false);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                break;
        }
    }

    private static float OriginAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Start => 270f,
        FillOrigin.Second => 0f,
        FillOrigin.Third => 90f,
        _ => 180f,
    };

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        // Without borders to keep, the base's single quad is enough.
        if (Type != ImageType.Sliced || Sprite is not { } sprite || sprite.Border.IsEmpty)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var r = RectTransform.Rect;
        var units = UnitsPerPixel(sprite) * BorderScale;
        var b = sprite.Border;
        var w = sprite.Rect.Width;
        var h = sprite.Rect.Height;
        // Grid lines of the nine cells. BorderScale moves positions but not texture coordinates: a
        // 60-pixel-wide sprite with side borders of 15, one unit per pixel, in a rect from 0 to
        // 200 gives x 0, 15, 185, 200 and u 0, 0.25, 0.75, 1.
        Span<float> x = [r.XMin, r.XMin + (b.Left * units), r.XMax - (b.Right * units), r.XMax];
        Span<float> y = [r.YMin, r.YMin + (b.Bottom * units), r.YMax - (b.Top * units), r.YMax];
        Span<float> u = [0, b.Left / w, 1 - (b.Right / w), 1];
        Span<float> v = [0, b.Bottom / h, 1 - (b.Top / h), 1];
        // Allocated once outside the loops, as stackalloc memory is freed only when the method
        // returns.
        Span<UIVertex> quad = stackalloc UIVertex[4];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter)
                    continue;
                // Corners run bottom left, top left, top right, bottom right, the same order as
                // the base's quad.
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
        // Only a partial pie narrows the hit area; bars take pointers over their whole rect, the
        // empty part included.
        if (Type != ImageType.Filled || FillMethod != FillMethod.Radial360 || fillAmount >= 1f)
            return true;
        var d = localPoint - RectTransform.Rect.Center;
        var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        var delta = FillClockwise ? OriginAngle(FillOrigin) - angle : angle - OriginAngle(FillOrigin);
        // Wraps the angle travelled from the origin into 0 to 360, as % keeps the sign.
        // Counter-clockwise from Start, a point to the right gives 0 - 270 = -270, which becomes
        // 90 and is hit once a quarter is filled.
        delta = ((delta % 360f) + 360f) % 360f;
        return delta <= fillAmount * 360f;
    }

    protected internal override void OnDestroy()
    {
        // The base frees the mesh and its paints, so it must still run; the tint belongs to this
        // class.
        base.OnDestroy();
        tint.Dispose();
    }
}
