using Engine.UI.Layout;

namespace Tiles.UI.Scrolling;

/// <summary>
/// A layout element whose minimum size is its first child's size plus a padding; without children it collapses.
/// For a popup list whose cell grows with its content; no template carries it yet.
/// </summary>
public sealed class ResizeForChild : Behaviour, ILayoutElement
{
    private RectTransform? rectTransform;

    public Vector2 addedPadding { get; set; } = new(0, 40);

    public float MinWidth { get; private set; }

    public float MinHeight { get; private set; }

    public float PreferredWidth => 0;

    public float FlexibleWidth => 0;

    public float PreferredHeight => 0;

    public float FlexibleHeight => 0;

    public int LayoutPriority => 0;

    protected override void Awake()
    {
        rectTransform = Transform as RectTransform;
        (MinWidth, MinHeight) = (addedPadding.X, addedPadding.Y);
        if (rectTransform is not null)
            rectTransform.RectChanged += OnRectChanged;
        Resize();
    }

    protected override void OnDestroy()
    {
        if (rectTransform is not null)
            rectTransform.RectChanged -= OnRectChanged;
    }

    public void CalculateLayoutInputHorizontal() => Resize();

    public void CalculateLayoutInputVertical() => Resize();

    private void OnRectChanged(RectTransform _) => Resize();

    private void Resize()
    {
        if (Transform.ChildCount > 0)
        {
            var size = addedPadding + (Transform.GetChild(0) is RectTransform child ? child.SizeDelta : Vector2.Zero);
            (MinWidth, MinHeight) = (size.X, size.Y);
            return;
        }
        if (rectTransform is not null && rectTransform.SizeDelta != Vector2.Zero)
            rectTransform.SizeDelta = Vector2.Zero;
        (MinWidth, MinHeight) = (0, 0);
    }
}
