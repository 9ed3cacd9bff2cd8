using Engine.Text;
using Engine.UI.Layout;
using Tiles.UI.Kit;

namespace Tiles.Debug.Elements;

/// <summary>The debug screens' plainer parts: small warm text on cream cards, slim buttons, no ribbons.</summary>
public static class DebugKit
{
    public const float RowWidth = 900;

    public static readonly TextStyle Text = TextStyles.Body with
    {
        Size = 34,
        MinSize = 20,
        Alignment = TextAlignment.Left,
        Color = Palette.Ink,
        LineSpacing = 1.0f,
    };

    public static readonly TextStyle Caption = Text with { Size = 36, Color = Palette.WarmText };

    public static Engine.UI.Graphics.Label Label(Transform parent, string text, TextStyle? style = null, string name = "Label") =>
        Kit.Label(parent, text, style ?? Text, name);

    /// <summary>A child that fills its parent and sizes a row to <paramref name="height"/>.</summary>
    public static (RectTransform Rect, LayoutElement Size) Sized(Transform parent, string name, float height)
    {
        var rect = Kit.Fill(parent, name);
        var size = rect.GameObject.AddComponent<LayoutElement>();
        size.PreferredHeight = height;
        return (rect, size);
    }

    /// <summary>A slim button in the kit's look.</summary>
    public static KitButton Button(Transform parent, string text, ButtonStyle style, Vector2 size) => Kit.Button(parent, text, style, size, 38);
}
