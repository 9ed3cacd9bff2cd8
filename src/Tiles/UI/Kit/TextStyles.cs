using Engine.Text;

namespace Tiles.UI.Kit;

/// <summary>The kit's text looks. Headings are heavy and outlined; body text is warm brown on cream.</summary>
public static class TextStyles
{
    private static readonly SKColor DropShadow = new(0x2A, 0x12, 0x03, 0x80);

    /// <summary>Big screen headings over art.</summary>
    public static readonly TextStyle Heading = new()
    {
        Weight = FontWeight.Black,
        Size = 104,
        Color = SKColors.White,
        Outline = new TextOutline(Palette.Ink, 9),
        Shadow = new TextShadow(DropShadow, 0, -7, 2),
        AutoSize = true,
        MinSize = 48,
        Wrap = false,
    };

    /// <summary>The title on a popup's ribbon.</summary>
    public static readonly TextStyle RibbonTitle = Heading with { Size = 66, MinSize = 36, Outline = new TextOutline(Palette.RibbonInk, 7), Shadow = new TextShadow(DropShadow, 0, -5, 1) };

    /// <summary>Section titles on cream.</summary>
    public static readonly TextStyle Subheading = new()
    {
        Weight = FontWeight.Black,
        Size = 56,
        Color = Palette.WarmText,
        AutoSize = true,
        MinSize = 30,
        Wrap = false,
    };

    public static readonly TextStyle Body = new()
    {
        Weight = FontWeight.Bold,
        Size = 44,
        Color = Palette.WarmText,
        LineSpacing = 1.1f,
        AutoSize = true,
        MinSize = 26,
        LinkColor = new SKColor(0x1E, 0x7B, 0xD6),
    };

    public static readonly TextStyle Caption = Body with { Size = 34, MinSize = 22, Color = Palette.SoftText };

    /// <summary>A label on a chunky button, outlined in the button's own dark colour.</summary>
    public static TextStyle ButtonLabel(ButtonStyle style, float size = 62) => new()
    {
        Weight = FontWeight.Black,
        Size = size,
        Color = SKColors.White,
        Outline = new TextOutline(style.LabelOutline, size * 0.09f),
        Shadow = new TextShadow(style.Outline.WithAlpha(0xA0), 0, -size * 0.07f, 0),
        AutoSize = true,
        MinSize = size * 0.5f,
        Wrap = false,
    };

    /// <summary>Counters on the top bar.</summary>
    public static readonly TextStyle Counter = new()
    {
        Weight = FontWeight.Black,
        Size = 50,
        Color = SKColors.White,
        Outline = new TextOutline(new SKColor(0x2A, 0x12, 0x03), 5),
        AutoSize = true,
        MinSize = 26,
        Wrap = false,
    };

    /// <summary>The number on a badge.</summary>
    public static readonly TextStyle Badge = Counter with { Size = 40, MinSize = 20, Outline = new TextOutline(Palette.RibbonInk, 4) };
}
