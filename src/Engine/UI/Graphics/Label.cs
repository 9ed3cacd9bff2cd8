using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Drawing;
using Engine.Input;
using Engine.Loop;
using Engine.Text;
using Engine.UI.Layout;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>
/// Text in its rect, laid out by the text engine: wrapping, auto-size, rich text and links. Its colour tints the
/// style's colour. Reports its size to layout: preferred width on one line, preferred height at the rect's width.
/// A label that is a raycast target reports clicks on its links.
/// </summary>
public sealed class Label : Graphic, ILayoutElement, IPointerClickHandler
{
    private string text = string.Empty;
    private TextStyle style = new();
    private TextStyle? tinted;
    private SKColor tintedFor;
    private TextLayout? layout;
    private Vector2 layoutBox;
    private float preferredWidth;
    private float preferredHeight;
    private int measuredVersion = -1;
    private float measuredHeightWidth = float.NaN;
    // What the last layout pass asked to measure, measured when first read.
    private (string Text, TextStyle Style)? widthAsked;
    private (string Text, TextStyle Style, float Width)? heightAsked;
    private int version;
    private Vector4 margin;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (text == value)
                return;
            text = value;
            layout = null;
            version++;
            if (Runtime.Current.TryGetService<LabelEvents>(out var events))
                events.RaiseTextChanged(this);
        }
    }

    /// <summary>Insets of the text from the rect: left, top, right, bottom.</summary>
    public Vector4 Margin
    {
        get => margin;
        set
        {
            if (margin == value)
                return;
            margin = value;
            layout = null;
            version++;
        }
    }

    /// <summary>Lays the text out again now rather than at the next draw.</summary>
    public void ForceMeshUpdate()
    {
        layout = null;
        _ = Layout;
    }

    private Rect TextRect => RectTransform.Rect.Inset(margin.X, margin.Z, margin.W, margin.Y);

    public TextStyle Style
    {
        get => style;
        set
        {
            if (ReferenceEquals(style, value))
                return;
            style = value;
            tinted = null;
            layout = null;
            version++;
        }
    }

    /// <summary>Raised with the link's id when a rich-text link is clicked.</summary>
    public UIEvent<string> OnLinkClicked { get; } = new();

    /// <summary>The layout at the rect's current size.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = TextRect.Size;
            var effective = EffectiveStyle;
            if (layout is null || layoutBox != size || !ReferenceEquals(layout.Style, effective))
            {
                layout = TextLayout.Create(text, effective, size.X, size.Y);
                layoutBox = size;
            }
            return layout;
        }
    }

    private TextStyle EffectiveStyle
    {
        get
        {
            var color = Color;
            if (color == SKColors.White)
                return style;
            if (tinted is null || tintedFor != color)
            {
                var c = style.Color;
                tinted = style with
                {
                    Color = new SKColor((byte)(c.Red * color.Red / 255), (byte)(c.Green * color.Green / 255), (byte)(c.Blue * color.Blue / 255), (byte)(c.Alpha * color.Alpha / 255)),
                };
                tintedFor = color;
            }
            return tinted;
        }
    }

    public float MinWidth => -1;

    public float PreferredWidth
    {
        get
        {
            if (widthAsked is { } asked)
            {
                widthAsked = null;
                var measured = TextLayout.Measure(asked.Text, asked.Style with { AutoSize = false, Wrap = false });
                preferredWidth = MathF.Ceiling(measured.Width + (2 * Overhang(asked.Style)));
            }
            return preferredWidth;
        }
    }

    public float FlexibleWidth => -1;

    public float MinHeight => -1;

    public float PreferredHeight
    {
        get
        {
            if (heightAsked is { } asked)
            {
                heightAsked = null;
                var measured = TextLayout.Measure(asked.Text, asked.Style with { AutoSize = false }, asked.Width);
                preferredHeight = MathF.Ceiling(measured.Height + (2 * Overhang(asked.Style)));
            }
            return preferredHeight;
        }
    }

    public float FlexibleHeight => -1;

    public int LayoutPriority => 0;

    // Layout asks every frame; text is measured again only when it, its style or its width changed, and only once
    // something reads the size: most labels sit in rects that no layout sizes by them. What is measured is what
    // the pass saw, whenever it is read.
    public void CalculateLayoutInputHorizontal()
    {
        if (measuredVersion == version)
            return;
        measuredVersion = version;
        measuredHeightWidth = float.NaN;
        widthAsked = (text, style);
    }

    public void CalculateLayoutInputVertical()
    {
        var width = style.Wrap ? Math.Max(1, TextRect.Width) : float.PositiveInfinity;
        if (width.Equals(measuredHeightWidth) && measuredVersion == version)
            return;
        measuredHeightWidth = width;
        heightAsked = (text, style, width);
    }

    private static float Overhang(TextStyle s) => (s.Outline?.Width ?? 0) + (s.Shadow is { } shadow ? MathF.Abs(shadow.OffsetY) : 0);

    protected override bool DrawsMesh => false;

    protected override bool TryGetArtLook(out int look)
    {
        look = HashCode.Combine(version, RuntimeHelpers.GetHashCode(style));
        return true;
    }

    // Outlines and shadows reach past the glyphs, and a line's ascenders may stand a little above its rect.
    protected override float ArtReach(Rect rect) => (rect.Height / 2) + Overhang(style);

    protected override void OnDraw(DrawContext context, Rect rect)
    {
        if (text.Length == 0)
            return;
        var inner = TextRect;
        Layout.DrawYUp(context.Canvas, inner.XMin, inner.YMax, context.Alpha);
    }

    /// <summary>The link under a world point, or null.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var local = RectTransform.WorldToRect(worldPoint);
        var rect = TextRect;
        return Layout.LinkAtLocal(local, new Vector2(rect.XMin, rect.YMax));
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (LinkAt(eventData.WorldPosition) is { } link)
            OnLinkClicked.Invoke(link);
    }
}
