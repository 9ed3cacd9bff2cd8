/*
 * Assembles a text field and a drop-down in code: each method creates a root node, adds art and
 * labels under it, then adds the widget component and hands it those children. The drop-down also
 * receives DropdownList and DropdownItem as builder callbacks, which make the list's container and
 * a row for an option.
 */
using Engine.Text;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>
    /// Row tint of the drop-down list; DropdownItem varies only its alpha, 0 when off and 0xC0 when
    /// on.
    /// </summary>
    private static readonly SKColor Highlight = new(0xFF, 0xD9, 0x8A);

    /// <summary>A one-line text field in a white well, with a placeholder and a blinking caret; 600 × 100 until placed.</summary>
    public static InputField TextField(Transform parent, string placeholder)
    {
        var root = Node(parent, "Text Field");
        root.SizeDelta = new Vector2(600, 100);
        var well = Image(root, "Well", KitArt.ForCurrentRun.Field, ImageType.Sliced);
        well.RectTransform.Stretch();
        well.RaycastTarget = true;
        // Both labels share this style and the same insets, so typed text sits exactly where the
        // hint did; only the colour differs.
        var style = TextStyles.Body with { Alignment = TextAlignment.Left, Wrap = false, AutoSize = false, Color = Palette.Ink };
        var hint = Label(root, placeholder, style with { Color = Palette.SoftText.WithAlpha(0xB0) }, "Placeholder");
        hint.RectTransform.Stretch(32, 32, 8, 12);
        var text = Label(root, string.Empty, style, "Text");
        text.RectTransform.Stretch(32, 32, 8, 12);
        var caret = Node(root, "Caret").GameObject.AddComponent<Image>();
        caret.Color = Palette.WarmText;
        caret.RaycastTarget = false;
        caret.RectTransform.SizeDelta = new Vector2(5, 52);
        var field = root.GameObject.AddComponent<InputField>();
        field.Transition = Transition.None;
        field.TextComponent = text;
        field.Placeholder = hint;
        field.Caret = caret;
        // A new field starts with its caret hidden.
        caret.Enabled = false;
        return field;
    }

    /// <summary>A drop-down in the kit's look: a white well with the choice and a chevron, a cream list below.</summary>
    public static Dropdown Dropdown(Transform parent, IEnumerable<string> options, int value = 0)
    {
        var root = Node(parent, "Dropdown");
        root.SizeDelta = new Vector2(600, 100);
        var well = Image(root, "Well", KitArt.ForCurrentRun.Field, ImageType.Sliced);
        well.RectTransform.Stretch();
        well.RaycastTarget = true;
        var caption = Label(root, string.Empty, TextStyles.Body with { Alignment = TextAlignment.Left, Wrap = false, Color = Palette.Ink }, "Caption");
        // The right inset of 100 keeps long choices clear of the arrow face, which takes 76 plus a
        // 14 margin, leaving a gap of 10.
        caption.RectTransform.Stretch(32, 100, 8, 12);
        var badge = Image(root, "Arrow Face", KitArt.ForCurrentRun.RoundFace(ButtonStyle.Orange));
        badge.RectTransform.Place(Alignment.Right, new Vector2(76, 76), new Vector2(-14, 0));
        var chevron = Image(badge.Transform, "Chevron", KitArt.ForCurrentRun.Chevron);
        chevron.RectTransform.Place(Alignment.Center, new Vector2(48, 48), new Vector2(0, -2));
        var dropdown = root.GameObject.AddComponent<Dropdown>();
        dropdown.Transition = Transition.None;
        dropdown.CaptionText = caption;
        dropdown.ItemHeight = 96;
        dropdown.ListBuilder = DropdownList;
        dropdown.ItemBuilder = DropdownItem;
        // Options go in before the value, so the index has a list to refer to; the value is then
        // set without raising a change event.
        dropdown.SetOptions(options.Select(o => new DropdownOption(o)));
        dropdown.SetValueWithoutNotify(value);
        return dropdown;
    }

    private static RectTransform DropdownList(RectTransform overlay)
    {
        var list = Node(overlay, "List");
        var board = Image(list, "Board", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        // Negative insets push the board out past the list's edges, so it frames the rows.
        board.RectTransform.Stretch(-6, -6, -4, -10);
        board.RaycastTarget = true;
        // Without this the board would be laid out as if it were a row, instead of staying
        // stretched behind them.
        board.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        list.GameObject.AddComponent<PopIn>();
        return list;
    }

    private static Toggle DropdownItem(RectTransform list, DropdownOption option, int index)
    {
        var item = Node(list, option.Text);
        var back = item.GameObject.AddComponent<Image>();
        back.Color = Highlight.WithAlpha(0);
        var mark = Image(item, "Check", KitArt.ForCurrentRun.Icon(KitIcon.Check));
        mark.RectTransform.Place(Alignment.Right, new Vector2(56, 56), new Vector2(-20, 0));
        var label = Label(item, option.Text, TextStyles.Body with { Alignment = TextAlignment.Left, Wrap = false, Color = Palette.Ink });
        // The check mark takes 56 plus a 20 margin at the right, so an inset of 90 leaves 14
        // between it and the text.
        label.RectTransform.Stretch(28, 90, 6, 10);
        var toggle = item.GameObject.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        toggle.Graphic = mark.GameObject;
        // The toggle handles the check mark through Graphic; the tint behind the row needs this
        // listener, which runs when the value change is raised.
        toggle.OnValueChanged.AddListener(on => back.Color = Highlight.WithAlpha(on ? (byte)0xC0 : (byte)0));
        return toggle;
    }
}
