namespace Tiles.UI.Kit;

/// <summary>A popup's frame: the board, the title ribbon across its top, a close button and the content area.</summary>
public sealed class PopupFrame : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public Label Title { get; internal set; } = null!;

    public KitButton Close { get; internal set; } = null!;

    /// <summary>Where the popup's own content goes: the cream field below the ribbon.</summary>
    public RectTransform Content { get; internal set; } = null!;
}
