/*
 * Builds the object tree of a debug row and wires its parts into an ElementView. Build makes six
 * child rows under the same root, each filling it and each left inactive. The label and button
 * rows are built by hand; the other four go through CaptionedRow, which makes the card and caption
 * and lets a callback add the control. Control sizes and caption margins are fixed numbers that
 * must be kept in step.
 */
using Engine.UI.Layout;
using Quorvex.UI.DebugElements;
using Tiles.UI.Kit;

namespace Tiles.Debug.Elements;

/// <summary>One debug row: a cell holding the six row views, one shown at a time at its own height.</summary>
public sealed class ElementViewTemplate : ITemplate
{
    public const string Key = "DebugElementView";

    public void Build(GameObject root)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(DebugKit.RowWidth, 100);
        var cell = root.AddComponent<ElementView>();
        // This layout element belongs to the whole cell; each row view also gets its own, carrying
        // that row's preferred height.
        cell.LayoutElement = root.AddComponent<LayoutElement>();
        // The row methods return inactive objects, so a newly built cell shows nothing until one
        // of its views is activated.
        cell.LabelView = LabelRow(rect);
        cell.ButtonView = ButtonRow(rect);
        cell.ToggleView = ToggleRow(rect);
        cell.InputFieldView = InputRow(rect);
        cell.SliderView = SliderRow(rect);
        cell.DropdownView = DropdownRow(rect);
    }

    private static LabelElementView LabelRow(Transform parent)
    {
        var (rect, size) = DebugKit.Sized(parent, "Label View", 96);
        // The label row has no card, so this invisible image gives the button an area that
        // receives taps.
        var tap = rect.GameObject.AddComponent<Image>();
        tap.Color = SkiaSharp.SKColors.Transparent;
        tap.RaycastTarget = true;
        var view = rect.GameObject.AddComponent<LabelElementView>();
        view.LayoutElement = size;
        view.Button = rect.GameObject.AddComponent<Engine.UI.Widgets.Button>();
        // Without a transition, pressing the row causes no visual change.
        view.Button.Transition = Engine.UI.Widgets.Transition.None;
        view.Text = DebugKit.Label(rect, string.Empty);
        view.Text.RectTransform.Stretch(16, 16, 4, 4);
        rect.GameObject.SetActive(false);
        return view;
    }

    private static ButtonElementView ButtonRow(Transform parent)
    {
        var (rect, size) = DebugKit.Sized(parent, "Button View", 124);
        // With RowWidth at 900 the button is 860 wide, and its 108 height leaves 16 of the row's
        // 124 free.
        var button = DebugKit.Button(rect, string.Empty, ButtonStyle.Blue, new Vector2(DebugKit.RowWidth - 40, 108));
        button.RectTransform.Place(Alignment.Center, new Vector2(DebugKit.RowWidth - 40, 108), new Vector2(0, 4));
        var view = rect.GameObject.AddComponent<ButtonElementView>();
        view.LayoutElement = size;
        view.Button = button.Button;
        view.Caption = button.Label;
        rect.GameObject.SetActive(false);
        return view;
    }

    private static ToggleElementView ToggleRow(Transform parent) =>
        CaptionedRow<ToggleElementView, Toggle>(parent, "Toggle View", 100, 200, (view, card) =>
        {
            view.Toggle = Kit.Switch(card, false);
            // The switch takes 150 plus a 24 margin, 174 from the right edge, so the caption's
            // limit of 200 leaves a gap of 26.
            view.Toggle.RectTransform.Place(Alignment.Right, new Vector2(150, 76), new Vector2(-24, 0));
        });

    private static InputFieldElementView InputRow(Transform parent) =>
        CaptionedRow<InputFieldElementView, InputField>(parent, "Input Field View", 112, 440, (view, card) =>
        {
            view.Field = Kit.TextField(card, "…");
            // The field reaches 416 from the right edge (400 plus 16), inside the caption's limit
            // of 440.
            view.Field.RectTransform.Place(Alignment.Right, new Vector2(400, 88), new Vector2(-16, 0));
        });

    private static SliderElementView SliderRow(Transform parent) =>
        CaptionedRow<SliderElementView, Slider>(parent, "Slider View", 100, 560, (view, card) =>
        {
            view.Slider = Kit.Slider(card, 0);
            // The slider starts 150 from the right edge to leave room for the value text, which
            // takes 120 plus 16, or 136. It reaches 530, short of the caption's limit of 560.
            view.Slider.RectTransform.Place(Alignment.Right, new Vector2(380, 80), new Vector2(-150, 0));
            view.ValueText = DebugKit.Label(card, string.Empty, DebugKit.Caption, "Value");
            view.ValueText.RectTransform.Place(Alignment.Right, new Vector2(120, 80), new Vector2(-16, 0));
        });

    private static DropdownElementView DropdownRow(Transform parent) =>
        CaptionedRow<DropdownElementView, Dropdown>(parent, "Dropdown View", 112, 500, (view, card) =>
        {
            view.Control = Kit.Dropdown(card, []);
            // The list starts with no options. The control reaches 486 from the right edge,
            // against a caption limit of 500.
            view.Control.RectTransform.Place(Alignment.Right, new Vector2(470, 88), new Vector2(-16, 0));
        });

    /// <summary>
    /// A hidden row on a card, its caption on the left up to <paramref name="captionRight"/> from the right edge, and
    /// the control that <paramref name="addControl"/> puts on the card to its right.
    /// </summary>
    private static TView CaptionedRow<TView, TModel>(Transform parent, string name, float height, float captionRight, Action<TView, RectTransform> addControl)
        where TView : BaseElementViewWithLabelText<TModel>, new()
        where TModel : BaseElementModelWithLabelText
    {
        var (rect, size) = DebugKit.Sized(parent, name, height);
        var card = Kit.Card(rect);
        // Insets of 4 above and below keep the cards of neighbouring rows apart: a row 100 high
        // gets a card of 92.
        card.Stretch(0, 0, 4, 4);
        var view = rect.GameObject.AddComponent<TView>();
        view.LayoutElement = size;
        view.Caption = DebugKit.Label(card, string.Empty, DebugKit.Caption, "Caption");
        view.Caption.RectTransform.Stretch(24, captionRight, 6, 6);
        // The control is added once the view and card exist, because the callback both assigns to
        // the view and places its control on the card. Widening a control means raising
        // captionRight too, or the caption runs under it.
        addControl(view, card);
        rect.GameObject.SetActive(false);
        return view;
    }
}
