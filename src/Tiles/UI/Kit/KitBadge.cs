using Engine.Text;

namespace Tiles.UI.Kit;

/// <summary>A red notification badge with a count; it widens for long counts and hides when empty.</summary>
public sealed class KitBadge : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public Label Label { get; internal set; } = null!;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            GameObject.SetActive(value.Length > 0);
            var width = TextLayout.Measure(value, Label.Style with { AutoSize = false }).Width;
            RectTransform.SizeDelta = new Vector2(Math.Max(92, width + 52), 80);
        }
    }
}
