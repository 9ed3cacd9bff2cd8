using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>A popup: board, title ribbon, close button and a content area; centred, of the given size.</summary>
    public static PopupFrame Popup(Transform parent, string title, Vector2 size)
    {
        var panel = Panel(parent, size, $"{title} Popup");
        var frame = panel.GameObject.AddComponent<PopupFrame>();
        frame.Content = Fill(panel, "Content", 44, 44, 118, 44);
        var ribbon = Image(panel, "Ribbon", KitArt.ForCurrentRun.Ribbon, ImageType.Sliced);
        ribbon.RectTransform.Place(Alignment.Top, new Vector2(Math.Min(size.X + 120, 1060), 170), new Vector2(0, 92));
        frame.Title = Label(ribbon.Transform, title, TextStyles.RibbonTitle, "Title");
        // Wide of the close button on both sides, so a long title shrinks before it runs under the button.
        frame.Title.RectTransform.Stretch(170, 170, 18, 40);
        frame.Close = CloseButton(panel);
        frame.Close.RectTransform.Place(Alignment.TopRight, new Vector2(112, 112), new Vector2(36, 30));
        return frame;
    }

    /// <summary>
    /// A popup as tall as its content: what goes into <see cref="PopupFrame.Content"/> stacks downwards, each child
    /// at its own height, <paramref name="spacing"/> apart, and the board grows or shrinks around it, so a hidden row
    /// leaves no hole. Centred, <paramref name="width"/> wide.
    /// </summary>
    public static PopupFrame FittedPopup(Transform parent, string title, float width, float spacing = 24)
    {
        var frame = Popup(parent, title, new Vector2(width, 600));
        var panel = frame.RectTransform;
        foreach (var part in panel.Children)
            part.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var content = Node(panel, "Column");
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildControlHeight = false;
        column.ChildForceExpandWidth = true;
        var outer = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        outer.Padding = new RectOffset(60, 60, 140, 56);
        outer.ChildForceExpandWidth = true;
        panel.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        frame.Content = content;
        return frame;
    }

    /// <summary>A red count badge, meant for the top-right corner of a button or icon.</summary>
    public static KitBadge Badge(Transform parent, string text)
    {
        var image = Image(parent, "Badge", KitArt.ForCurrentRun.Badge, ImageType.Sliced);
        image.RectTransform.Place(Alignment.TopRight, new Vector2(92, 80), new Vector2(18, 16));
        image.RectTransform.Pivot = new Vector2(0.75f, 0.75f);
        var badge = image.GameObject.AddComponent<KitBadge>();
        badge.Label = Label(image.Transform, text, TextStyles.Badge);
        badge.Label.RectTransform.Stretch(10, 10, 6, 14);
        badge.Text = text;
        return badge;
    }

    /// <summary>
    /// A red value badge for the corner of an offer: its first label, "Text", takes the value ("50%"), and a
    /// caption label under it is for a short word.
    /// </summary>
    public static Image SaleBadge(Transform parent)
    {
        var image = Image(parent, "Badge", KitArt.ForCurrentRun.Badge, ImageType.Sliced);
        image.RectTransform.SizeDelta = new Vector2(240, 150);
        var value = Label(image.Transform, "", TextStyles.Badge with { Size = 64, MinSize = 30 }, "Text");
        value.RectTransform.Stretch(18, 18, 10, 58);
        var caption = Label(image.Transform, "", TextStyles.Badge with { Size = 32, MinSize = 18 }, "Caption");
        caption.RectTransform.Stretch(22, 22, 82, 22);
        return image;
    }

    /// <summary>A line to strike through an amount, 200 × 24 until placed; it stretches to any width.</summary>
    public static Image StrikeLine(Transform parent)
    {
        var image = Image(parent, "Strike", KitArt.ForCurrentRun.StrikeLine, ImageType.Sliced);
        image.RectTransform.SizeDelta = new Vector2(200, 24);
        return image;
    }

    /// <summary>A progress bar, 560 × 64 until placed, optionally with a label over it.</summary>
    public static KitProgressBar ProgressBar(Transform parent, float value, string? label = null, ButtonStyle? style = null)
    {
        var track = Image(parent, "Progress", KitArt.ForCurrentRun.Track, ImageType.Sliced);
        track.RectTransform.SizeDelta = new Vector2(560, 64);
        var inner = Fill(track.Transform, "Inner", 6, 6, 5, 7);
        var fill = Image(inner, "Fill", KitArt.ForCurrentRun.Fill(style ?? ButtonStyle.Green), ImageType.Sliced);
        fill.RectTransform.AnchorMin = new Vector2(0, 0);
        fill.RectTransform.AnchorMax = new Vector2(0, 1);
        fill.RectTransform.Pivot = new Vector2(0, 0.5f);
        fill.RectTransform.SizeDelta = new Vector2(52, 0);
        fill.RectTransform.AnchoredPosition = Vector2.Zero;
        var bar = track.GameObject.AddComponent<KitProgressBar>();
        bar.Fill = fill.RectTransform;
        if (label is not null)
        {
            bar.Label = Label(track.Transform, label, TextStyles.Counter with { Size = 38 });
            bar.Label.RectTransform.Stretch(16, 16, 6, 10);
        }
        bar.SetValueImmediate(value);
        return bar;
    }

    /// <summary>An on/off switch in the kit's look, 150 × 76.</summary>
    public static Toggle Switch(Transform parent, bool isOn)
    {
        var art = KitArt.ForCurrentRun;
        var root = Node(parent, "Switch");
        root.SizeDelta = new Vector2(150, 76);
        root.GameObject.AddComponent<RaycastArea>();
        var track = Image(root, "Track", art.SwitchPill(ButtonStyle.Grey));
        track.RectTransform.Place(Alignment.Top, new Vector2(150, 80), Vector2.Zero);
        var on = Image(root, "On", art.SwitchPill(ButtonStyle.Green));
        on.RectTransform.Place(Alignment.Top, new Vector2(150, 80), Vector2.Zero);
        var knob = Image(root, "Knob", art.Knob);
        knob.RectTransform.Place(Alignment.Center, new Vector2(88, 92), new Vector2(0, -4));
        var toggle = root.GameObject.AddComponent<Quorvex.UI.Controls.QuorvexToggle>();
        toggle.Transition = Transition.None;
        toggle.SetIsOnWithoutNotify(isOn);
        var look = root.GameObject.AddComponent<KitSwitch>();
        look.OnFill = on;
        look.Knob = knob.RectTransform;
        look.Travel = 150 - 76;
        ControlAnimations.ForSwitch(root.GameObject, "Knob");
        return toggle;
    }

    /// <summary>A slider in the kit's look, 520 × 80 until placed.</summary>
    public static Slider Slider(Transform parent, float value)
    {
        var art = KitArt.ForCurrentRun;
        var root = Node(parent, "Slider");
        root.SizeDelta = new Vector2(520, 80);
        root.GameObject.AddComponent<RaycastArea>();
        var track = Image(root, "Track", art.Track, ImageType.Sliced);
        track.RectTransform.Stretch(0, 0, 16, 16);
        var area = Fill(track.Transform, "Fill Area", 6, 6, 5, 7);
        var fill = Image(area, "Fill", art.Fill(ButtonStyle.Orange), ImageType.Sliced);
        fill.RectTransform.Stretch();
        var handles = Fill(root, "Handle Area", 36, 36, 0, 0);
        var knob = Image(handles, "Knob", art.Knob);
        knob.RectTransform.SizeDelta = new Vector2(76, 0);
        var slider = root.GameObject.AddComponent<Slider>();
        slider.Transition = Transition.None;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = knob.RectTransform;
        slider.Value = value;
        return slider;
    }

    /// <summary>
    /// How far a counter's number stands in from the pill's right end. Beside the plus it clears the button's slab,
    /// which reaches 82 in from the end, by the number's outline and a small gap, so a long balance shrinks instead
    /// of running under the button.
    /// </summary>
    public static float CounterTextRightInset(bool besidePlus) => besidePlus ? 90 : 24;

    /// <summary>A counter on the top bar: a glassy pill with an icon at its left end and an optional plus button.</summary>
    public static Label Counter(Transform parent, KitIcon icon, string text, bool withPlus = false)
    {
        var pill = Image(parent, $"{icon} Counter", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        pill.RectTransform.SizeDelta = new Vector2(300, 84);
        var label = Label(pill.Transform, text, TextStyles.Counter);
        label.RectTransform.Stretch(70, CounterTextRightInset(withPlus), 10, 12);
        var image = Icon(pill.Transform, icon, 104);
        image.RectTransform.Place(Alignment.Left, new Vector2(104, 104), new Vector2(-34, 2));
        if (withPlus)
        {
            var plus = Button(pill.Transform, "", ButtonStyle.Green, new Vector2(70, 70), 56);
            plus.RectTransform.Place(Alignment.Right, new Vector2(66, 62), new Vector2(-6, 5));
            plus.GameObject.Name = "Plus Button";
            plus.Label!.GameObject.SetActive(false);
            // A drawn plus, centred on the face: a text glyph sits small and off its optical centre.
            Icon(plus.Face.Transform, KitIcon.Plus, 44).RectTransform.AnchoredPosition = Vector2.Zero;
        }
        return label;
    }
}
