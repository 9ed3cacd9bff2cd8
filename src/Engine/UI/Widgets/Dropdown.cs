/*
 * Keeps a list of options and a chosen index, and builds a temporary list of toggles when opened.
 * A click on the control runs Show, which creates a full-size overlay under the root canvas, lets
 * ListBuilder and ItemBuilder fill it, and then places and wires the result. Choosing an item goes
 * through Value, so it clamps, refreshes the caption and notifies just as a set from code does,
 * and then calls Hide. The overlay is destroyed on closing and built anew next time, so option
 * changes show up in the list at the next opening.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Scenes;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>One choice of a drop-down.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);

/// <summary>
/// Shows the chosen option; a tap opens the list of options below it (over everything, on its own canvas), a tap
/// on an option chooses it, and a tap anywhere else closes the list. The look of the list and its items comes from
/// the two builders, so a kit can give it its own.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<DropdownOption> options = [];
    private int value;
    /// <summary>
    /// Root of the open list's overlay; null means closed, and IsExpanded relies on that.
    /// </summary>
    private GameObject? shown;

    /// <summary>Builds the list's frame as a child of the overlay; returns it, and the items go in it (a column).</summary>
    public Func<RectTransform, RectTransform> ListBuilder { get; set; } = DefaultList;

    /// <summary>Builds one item under the list; it must carry a <see cref="Toggle"/>.</summary>
    public Func<RectTransform, DropdownOption, int, Toggle> ItemBuilder { get; set; } = DefaultItem;

    public Label? CaptionText { get; set; }

    public Image? CaptionImage { get; set; }

    /// <summary>Height of one item in the list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 90f;

    public IReadOnlyList<DropdownOption> Options => options;

    public bool IsExpanded => shown is not null;

    public UIEvent<int> OnValueChanged { get; } = new();

    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public void SetOptions(IEnumerable<DropdownOption> items)
    {
        options.Clear();
        options.AddRange(items);
        // Keeps the index in range without raising OnValueChanged: index 4 with three new options
        // becomes 2. The inner Max covers an empty list, where an upper bound of -1 would make
        // Clamp throw.
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        RefreshCaption();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        // Opening needs a canvas above the control and at least one option; otherwise the call
        // does nothing.
        if (IsExpanded || options.Count == 0 || GameObject.GetComponentInParent<Canvas>() is not { } owner)
            return;
        var root = owner.IsRootCanvas ? owner : RootOf(owner);
        var overlay = GameObject.Create<RectTransform>("Dropdown List");
        overlay.Transform.SetParent(root.Transform, false);
        var overlayRect = ((RectTransform)overlay.Transform).Stretch();
        var canvas = overlay.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayer = root.SortingLayer;
        // The order is relative to the root's and on the same layer, which lifts the list above
        // canvases there with lower orders.
        canvas.SortingOrder = root.SortingOrder + 30000;
        // Taps outside the list land on this blocker and close it.
        overlay.AddComponent<RaycastArea>();
        // The button fills the overlay, and the items drawn above it get their taps first.
        overlay.AddComponent<Button>().OnClick.AddListener(Hide);
        var frame = ListBuilder(overlayRect);
        var mine = RectTransform.WorldRect;
        // World sizes are divided by this to get overlay units, so a zero scale is replaced by 1.
        var scale = overlayRect.LossyScale.X == 0 ? 1 : overlayRect.LossyScale.X;
        var height = ItemHeight * options.Count;
        var frameRect = frame;
        // With both anchors at the overlay's bottom-left and the pivot at the list's top-left, the
        // anchored position is the distance between those two corners.
        frameRect.AnchorMin = Vector2.Zero;
        frameRect.AnchorMax = Vector2.Zero;
        frameRect.Pivot = new Vector2(0, 1);
        // A control 300 wide in the world under a scale of 1.5 gets a list 200 wide. The 24 is the
        // column's padding of 12 above and 12 below.
        frameRect.SizeDelta = new Vector2(mine.Width / scale, height + 24);
        var local = overlayRect.WorldToRect(new Vector2(mine.XMin, mine.YMin));
        // WorldToRect measures from the overlay's pivot, and subtracting Rect.Min makes that a
        // distance from its bottom-left corner. If Rect.Min is (-500, -1000), a local (-200, 100)
        // becomes (300, 1100), and the gap of 8 lowers it to 1092.
        frameRect.AnchoredPosition = local - overlayRect.Rect.Min + new Vector2(0, -8);
        var column = frame.GameObject.GetComponent<VerticalLayoutGroup>() ?? frame.GameObject.AddComponent<VerticalLayoutGroup>();
        column.ChildForceExpandWidth = true;
        column.Padding = new RectOffset(12, 12, 12, 12);
        for (var i = 0; i < options.Count; i++)
        {
            // The lambda needs its own copy: a for variable is shared by all iterations, so each
            // item would otherwise report options.Count.
            var index = i;
            var toggle = ItemBuilder(frame, options[i], i);
            var element = toggle.GameObject.GetComponent<LayoutElement>() ?? toggle.GameObject.AddComponent<LayoutElement>();
            element.PreferredHeight = ItemHeight;
            // Set before the listener is attached, so marking the current option does not count as
            // a choice.
            toggle.IsOn = i == value;
            toggle.OnValueChanged.AddListener(on =>
            {
                // A toggle going off is not a choice; only the one turned on sets the value.
                if (!on)
                    return;
                // OnValueChanged listeners run inside this assignment, before Hide is called.
                Value = index;
                Hide();
            });
        }
        shown = overlay;
    }

    public void Hide()
    {
        if (shown is null)
            return;
        EngineObject.Destroy(shown);
        shown = null;
    }

    /// <summary>
    /// The list hangs under the root canvas and not under this control, so it has to be closed
    /// explicitly here.
    /// </summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void Set(int input, bool notify)
    {
        // Clamped before the comparison: with three options and index 2 chosen, setting 9 changes
        // nothing and raises nothing.
        var clamped = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        if (clamped == value)
            return;
        value = clamped;
        RefreshCaption();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void RefreshCaption()
    {
        // With no options there is nothing to index, and the caption keeps what it last showed.
        if (options.Count == 0)
            return;
        var option = options[value];
        if (CaptionText is not null)
            CaptionText.Text = option.Text;
        if (CaptionImage is not null)
        {
            CaptionImage.Sprite = option.Image;
            // An option without a picture hides the image component and keeps its object.
            CaptionImage.Enabled = option.Image is not null;
        }
    }

    private static Canvas RootOf(Canvas canvas)
    {
        while (canvas.ParentCanvas is { } parent)
            canvas = parent;
        return canvas;
    }

    /// <summary>
    /// Only the background is made here; Show sets the size and position and adds the column.
    /// </summary>
    private static RectTransform DefaultList(RectTransform overlay)
    {
        var go = GameObject.Create<RectTransform>("List");
        go.Transform.SetParent(overlay, false);
        go.AddComponent<Image>().Color = new SkiaSharp.SKColor(250, 246, 238);
        return (RectTransform)go.Transform;
    }

    /// <summary>
    /// The background is the toggle's target graphic, so state tints fall on it and not on the
    /// label, which is a child with side margins of 20.
    /// </summary>
    private static Toggle DefaultItem(RectTransform list, DropdownOption option, int index)
    {
        var go = GameObject.Create<RectTransform>($"Item {index}: {option.Text}");
        go.Transform.SetParent(list, false);
        var background = go.AddComponent<Image>();
        var toggle = go.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var labelObject = GameObject.Create<RectTransform>("Label");
        labelObject.Transform.SetParent(go.Transform, false);
        ((RectTransform)labelObject.Transform).Stretch(20, 20, 0, 0);
        var label = labelObject.AddComponent<Label>();
        label.Style = label.Style with { Color = new SkiaSharp.SKColor(60, 40, 20), Alignment = Text.TextAlignment.Left, AutoSize = true, Wrap = false };
        label.Text = option.Text;
        return toggle;
    }
}
