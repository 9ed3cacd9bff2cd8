/*
 * Adapts one rect or layout element to the screen described by ScreenData. Awake records the
 * authored values, subscribes to ScreenManager2 and applies the current data if a manager is
 * alive; later changes arrive through OnScreenChanged. Apply then picks one action from the pair
 * of property and value, starting from the recorded values. The settings are plain properties, so
 * changing one has no visible effect until the next Apply.
 */
using Engine.UI.Layout;
using Tiles.UI.Rects;

namespace Tiles.UI.Adjusters;

/// <summary>
/// Switches a rect between its authored layout and a target layout when the screen meets its conditions, or pushes
/// it by a safe area. Everything is recomputed from the authored values, so changes never add up.
/// For screen templates that change their layout on a tablet or a notched screen; no template carries it yet.
/// </summary>
public sealed class LayoutAdjuster : Behaviour
{
    private RectTransform? rectTransform;
    private LayoutElement? layoutElement;
    private Vector2 originalAnchoredPosition;
    private Vector4 originalPadding;
    private Vector2 originalSizeDelta;
    private float originalLayoutElementValue;

    /// <summary>
    /// Flags are alternatives: one that holds is enough for IsValid.
    /// </summary>
    public Condition condition { get; set; }

    public Property property { get; set; }

    public Value value { get; set; }

    public Vector2 targetAnchoredPosition { get; set; }

    /// <summary>Top, right, bottom, left.</summary>
    public Vector4 targetPadding { get; set; }

    public Vector2 targetSizeDelta { get; set; }

    public float targetLayoutElementValue { get; set; }

    protected override void Awake()
    {
        rectTransform = Transform as RectTransform;
        layoutElement = GetComponent<LayoutElement>();
        if (rectTransform is not null)
        {
            originalAnchoredPosition = rectTransform.AnchoredPosition;
            // Offsets are measured from the anchors, so the top and right insets come out negated.
            // OffsetMin (10, 20) with OffsetMax (-30, -40) gives top 40, right 30, bottom 20, left
            // 10, the order that targetPadding and SetPadding use.
            originalPadding = new Vector4(-rectTransform.OffsetMax.Y, -rectTransform.OffsetMax.X, rectTransform.OffsetMin.Y, rectTransform.OffsetMin.X);
            originalSizeDelta = rectTransform.SizeDelta;
        }
        if (layoutElement is not null)
            originalLayoutElementValue = layoutElement.PreferredWidth;
        // The event outlives this component, so OnDestroy has to remove the handler again.
        ScreenManager2.ScreenChanged += OnScreenChanged;
        // The manager raises its event only on its start, on a size change or on an explicit
        // update, so a component that wakes later must fetch the current data itself.
        if (ScreenManager2.Instance is { } manager && IsAlive(manager))
            Apply(manager.CurrentScreenData);
    }

    protected override void OnDestroy() => ScreenManager2.ScreenChanged -= OnScreenChanged;

    /// <summary>
    /// Decides between target and authored values. With Condition.None the target applies on every
    /// screen; otherwise any one selected flag that matches is enough, so portrait combined with
    /// narrow also accepts a wide portrait screen.
    /// </summary>
    public bool IsValid(ScreenData data)
    {
        if (condition == Condition.None)
            return true;
        return (Holds(Condition.DeviceHasTopSafeArea) && data.TopSafeArea > 0)
            || (Holds(Condition.DeviceHasBottomSafeArea) && data.BottomSafeArea > 0)
            || (Holds(Condition.DeviceIsPortrait) && data.IsPortrait)
            || (Holds(Condition.DeviceIsNarrow) && data.IsNarrowDevice)
            || (Holds(Condition.DeviceIsLandscape) && !data.IsPortrait)
            || (Holds(Condition.DeviceIsIphoneWithTopNotch) && data.IsIphoneWithTopNotch && data.TopSafeArea > 0)
            || (Holds(Condition.DeviceIs43AspectRatio) && data.Is43AspectRatio);
    }

    /// <summary>
    /// True when the flag is among the selected ones; it says nothing about the screen itself.
    /// </summary>
    private bool Holds(Condition flag) => (condition & flag) != 0;

    private void OnScreenChanged(ScreenManager2 sender, ScreenData data)
    {
        // A disabled adjuster ignores screen changes and keeps the layout it last had.
        if (Enabled)
            Apply(data);
    }

    /// <summary>
    /// Custom values switch between target and authored layout by IsValid. Safe-area values shift
    /// the authored layout regardless of the condition, except for padding, whose base is still
    /// chosen by it. A pair without a case changes nothing.
    /// </summary>
    private void Apply(ScreenData data)
    {
        var valid = IsValid(data);
        var padding = valid ? targetPadding : originalPadding;
        // The allowance is taken off only above the threshold: with threshold 10 and padding 8, an
        // inset of 44 gives 36, while an inset of exactly 10 stays 10.
        var top = data.TopSafeArea - (data.TopSafeArea > data.TopSafeAreaThreshold ? data.TopSafeAreaPadding : 0);
        var bottom = data.BottomSafeAreaUIScale - (data.BottomSafeArea > data.BottomSafeAreaThreshold ? data.BottomSafeAreaPadding : 0);
        switch (property, value)
        {
            case (Property.AnchoredPosition, Value.Custom):
                SetPosition(valid ? targetAnchoredPosition : originalAnchoredPosition);
                break;
            case (Property.AnchoredPosition, Value.TopSafeArea):
                // Y grows upwards, so subtracting moves the rect down, away from the top edge; the
                // bottom case adds to move it up.
                SetPosition(originalAnchoredPosition - new Vector2(0, top));
                break;
            case (Property.AnchoredPosition, Value.BottomSafeArea):
                SetPosition(originalAnchoredPosition + new Vector2(0, bottom));
                break;
            case (Property.Padding, Value.Custom):
                SetPadding(padding);
                break;
            case (Property.Padding, Value.TopSafeArea):
                // Only the top component, the vector's first, grows; the bottom case below uses
                // the third.
                SetPadding(padding + new Vector4(top, 0, 0, 0));
                break;
            case (Property.Padding, Value.BottomSafeArea):
                SetPadding(padding + new Vector4(0, 0, bottom, 0));
                break;
            case (Property.WidthAndHeight, Value.Custom):
                SetSize(valid ? targetSizeDelta : originalSizeDelta);
                break;
            case (Property.WidthAndHeight, Value.TopSafeArea):
                // Lowers the height only: an authored 200 with a top of 36 becomes 164. The bottom
                // case raises it instead.
                SetSize(originalSizeDelta - new Vector2(0, top));
                break;
            case (Property.WidthAndHeight, Value.BottomSafeArea):
                SetSize(originalSizeDelta + new Vector2(0, bottom));
                break;
            case (Property.PreferredWidth, Value.Custom):
                SetPreferredWidth(valid ? targetLayoutElementValue : originalLayoutElementValue);
                break;
            case (Property.PreferredWidth, Value.TopSafeArea):
                // The inset replaces the preferred width here and is not added to the authored
                // one.
                SetPreferredWidth(top);
                break;
            case (Property.PreferredWidth, Value.BottomSafeArea):
                SetPreferredWidth(bottom);
                break;
        }
    }

    private void SetPosition(Vector2 position)
    {
        if (rectTransform is not null)
            rectTransform.AnchoredPosition = position;
    }

    private void SetSize(Vector2 size)
    {
        if (rectTransform is not null)
            rectTransform.SizeDelta = size;
    }

    private void SetPreferredWidth(float width)
    {
        // Without a LayoutElement on the object the width cases do nothing, just as the other
        // setters do nothing without a RectTransform.
        if (layoutElement is not null)
            layoutElement.PreferredWidth = width;
    }

    /// <summary>Top, right, bottom, left, applied left, top, right, bottom.</summary>
    private void SetPadding(Vector4 padding) => rectTransform?.Left(padding.W).Top(padding.X).Right(padding.Y).Bottom(padding.Z);
}
