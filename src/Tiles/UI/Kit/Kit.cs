/*
 * Builds the game's UI parts as trees of rect nodes: Node makes the bare rect, Image and Label
 * each add a component to one, and the panels, cards and buttons are put together from those. The
 * sprites come from the KitArt of the current run, so a run must be current when a builder that
 * draws is called. Parts hang under their parent as soon as they are made, and the caller then
 * sizes and places what is returned. Both button builders lay a face over a slab and pass the root
 * to Finish, then fill in the KitButton it gives back.
 */
using Engine.Text;
using Engine.UI.Widgets;
using Tiles.UI.Kit.Art;

namespace Tiles.UI.Kit;

/// <summary>
/// Builders of the kit's parts, each made under a parent in the current run and returned for placing.
/// Screens are trees of these calls.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty rect under a parent, centred, 100 × 100 until placed.</summary>
    public static RectTransform Node(Transform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        var rect = (RectTransform)go.Transform;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A rect filling its parent, inset by margins.</summary>
    public static RectTransform Fill(Transform parent, string name, float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        Node(parent, name).Stretch(left, right, top, bottom);

    /// <summary>
    /// The image lets touches through. A part that must catch them either turns RaycastTarget on
    /// again, as Panel does for its board, or puts a RaycastArea on its root, as Finish does.
    /// </summary>
    public static Image Image(Transform parent, string name, Sprite sprite, ImageType type = ImageType.Simple)
    {
        var image = Node(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        image.RaycastTarget = false;
        // A simple image starts at its sprite's own size. A sliced one is there to be stretched,
        // so it keeps the node's default size until the caller sets another.
        if (type == ImageType.Simple)
            image.SetNativeSize();
        return image;
    }

    public static Image Icon(Transform parent, KitIcon icon, float size)
    {
        var image = Image(parent, icon.ToString(), KitArt.ForCurrentRun.Icon(icon));
        image.PreserveAspect = true;
        // Replaces the native size Image has just set; with PreserveAspect on, an icon that is not
        // square fits inside this box undistorted.
        image.RectTransform.SizeDelta = new Vector2(size, size);
        return image;
    }

    public static Label Label(Transform parent, string text, TextStyle style, string name = "Label")
    {
        var label = Node(parent, name).GameObject.AddComponent<Label>();
        label.Style = style;
        label.Text = text;
        return label;
    }

    public static Label Heading(Transform parent, string text) => Label(parent, text, TextStyles.Heading, "Heading");

    /// <summary>The layered meadow, filling its parent whatever the window's shape (see <see cref="KitBackground"/>).</summary>
    public static RectTransform Background(Transform parent) => KitBackground.Build(parent);

    /// <summary>A framed cream board, the base of panels and popups.</summary>
    public static RectTransform Panel(Transform parent, Vector2 size, string name = "Panel")
    {
        var panel = Node(parent, name);
        panel.SizeDelta = size;
        var board = Image(panel, "Board", KitArt.ForCurrentRun.Board, ImageType.Sliced);
        var m = PanelArt.BoardMargin;
        // Negative insets push the board past the panel's rect by the art's margin, so the given
        // size is that of the panel and not of the whole picture. The button slabs are laid out
        // the same way.
        board.RectTransform.Stretch(-m.Left, -m.Right, -m.Top, -m.Bottom);
        // The board takes touches, so what lies behind a panel does not.
        board.RaycastTarget = true;
        board.RaycastPadding = new RectOffset(-m.Left, -m.Right, -m.Top, -m.Bottom);
        return panel;
    }

    /// <summary>An inset card for a row on a board.</summary>
    public static RectTransform Card(Transform parent, string name = "Card")
    {
        var card = Node(parent, name);
        // The picture is a child made before the caller adds anything, so the row's own contents
        // come later among the siblings and draw over it.
        var image = Image(card, "Inset", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        image.RectTransform.Stretch();
        return card;
    }

    public static KitButton PrimaryButton(Transform parent, string text) => Button(parent, text, ButtonStyle.Green);

    public static KitButton SecondaryButton(Transform parent, string text) => Button(parent, text, ButtonStyle.Orange);

    /// <summary>A chunky labelled button; 440 × 150 until placed.</summary>
    public static KitButton Button(Transform parent, string text, ButtonStyle style, Vector2? size = null, float labelSize = 64) =>
        Button<Button>(parent, text, style, size, labelSize);

    /// <summary>A chunky labelled button whose button component is a subclass with rules of its own.</summary>
    public static KitButton Button<TButton>(Transform parent, string text, ButtonStyle style, Vector2? size = null, float labelSize = 64)
        where TButton : Button, new()
    {
        var root = Node(parent, $"{text} Button");
        root.SizeDelta = size ?? new Vector2(440, 150);
        // How far the face stops short of the root's bottom edge, leaving a strip of slab in view:
        // at the default height of 150 the face is 134 tall.
        var depth = 16f;
        var m = ButtonArt.SlabMargin;
        var slab = Image(root, "Slab", KitArt.ForCurrentRun.ButtonSlab(style), ImageType.Sliced);
        slab.RectTransform.Stretch(-m.Left, -m.Right, -m.Top, -m.Bottom);
        var face = Image(root, "Face", KitArt.ForCurrentRun.ButtonFace(style), ImageType.Sliced);
        face.RectTransform.Stretch(0, 0, 0, depth);
        // A child of the face rather than of the root, so the text moves with the face when the
        // button is pressed.
        var label = Label(face.Transform, text, TextStyles.ButtonLabel(style, labelSize));
        label.RectTransform.Stretch(36, 36, 14, 22);
        // Finish knows nothing of the slab or label, so they are handed over here. Icon stays
        // unset on this kind of button, as Label does on one from IconButton.
        var button = Finish<TButton>(root, face, depth);
        button.Slab = slab;
        button.Face = face;
        button.Label = label;
        button.Style = style;
        return button;
    }

    /// <summary>A round button showing an icon; 140 across until placed.</summary>
    public static KitButton IconButton(Transform parent, KitIcon icon, ButtonStyle? style = null, float diameter = 140)
    {
        var look = style ?? ButtonStyle.Blue;
        var root = Node(parent, $"{icon} Button");
        root.SizeDelta = new Vector2(diameter, diameter);
        // The numbers below are for a button 128 across, and k scales them. A diameter of 140
        // gives about 1.094, so a face of 131.25; the close button's 112 gives 0.875, a face of
        // 105 and an icon box of 64.75.
        var k = diameter / 128f;
        var slab = Image(root, "Slab", KitArt.ForCurrentRun.RoundSlab(look));
        slab.RectTransform.Stretch(-6 * k, -6 * k, -4 * k, -20 * k);
        var face = Image(root, "Face", KitArt.ForCurrentRun.RoundFace(look));
        face.RectTransform.Place(Alignment.Top, new Vector2(120 * k, 120 * k), new Vector2(0, 2 * k));
        var image = Icon(face.Transform, icon, 74 * k);
        image.RectTransform.AnchoredPosition = new Vector2(0, 1 * k);
        var button = Finish<Button>(root, face, 7 * k);
        button.Round = true;
        button.Slab = slab;
        button.Face = face;
        button.Icon = image;
        button.Style = look;
        return button;
    }

    public static KitButton CloseButton(Transform parent) => IconButton(parent, KitIcon.Close, ButtonStyle.Red, 112);

    /// <summary>
    /// Makes the root pressable. The RaycastArea takes the touches that the images let through, and
    /// the button's own transition is off because the ButtonSink shows the press on the face.
    /// </summary>
    private static KitButton Finish<TButton>(RectTransform root, Image face, float depth)
        where TButton : Button, new()
    {
        root.GameObject.AddComponent<RaycastArea>();
        var button = root.GameObject.AddComponent<TButton>();
        button.Transition = Transition.None;
        var sink = root.GameObject.AddComponent<ButtonSink>();
        sink.Face = face.RectTransform;
        // Four less than the visible depth, so some slab still shows under a pressed face: 16
        // gives 12. The 4 does not scale, so a round button, with its depth of 7k, needs a
        // diameter above about 73 to keep this positive.
        sink.Depth = depth - 4;
        return root.GameObject.AddComponent<KitButton>();
    }
}
