using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Drawing;
using Engine.Scenes;
using Engine.Text;
using Engine.UI;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using SkiaSharp;

namespace StandIns.Look;

/// <summary>The parts the system's own dialogs are built of: card, pills, icons and text, in one warm look.</summary>
internal static class SystemLook
{
    public static readonly SKColor Ink = new(0x3B, 0x2A, 0x1E);
    public static readonly SKColor Soft = new(0x7A, 0x64, 0x52);
    public static readonly SKColor Hint = new(0xB0, 0x9C, 0x88);
    public static readonly SKColor Accent = new(0xE8, 0x64, 0x1B);
    private static readonly SKColor SecondaryInk = new(0x8A, 0x55, 0x26);

    /// <summary>A screen canvas fitted as the game's own: the whole design height always shows, a wide window adds room at the sides.</summary>
    public static Canvas Screen(string name, int sortingOrder)
    {
        var canvas = Canvas.CreateScreenCanvas(name, sortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        return canvas;
    }

    public static RectTransform Node(RectTransform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    public static RectTransform Box(RectTransform parent, string name, SKColor color)
    {
        var rect = Node(parent, name);
        rect.GameObject.AddComponent<Image>().Color = color;
        return rect;
    }

    public static Image Picture(RectTransform parent, string name, Sprite sprite, ImageType type = ImageType.Simple)
    {
        var image = Node(parent, name).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        return image;
    }

    /// <summary>A card of the given face size; its shadow reaches past the face, outside the rect.</summary>
    public static RectTransform Card(RectTransform parent, string name, Vector2 size)
    {
        var card = Node(parent, name);
        card.SizeDelta = size;
        var face = Picture(card, "Face", SystemArt.ForCurrentRun.Card, ImageType.Sliced);
        var shadow = SystemArt.CardShadow;
        face.RectTransform().Stretch(-shadow, -shadow, -shadow, -shadow);
        face.RaycastTarget = true;
        return card;
    }

    public static RectTransform Text(RectTransform parent, string text, float size, SKColor color, TextAlignment alignment = TextAlignment.Center,
        VerticalAlignment vertical = VerticalAlignment.Middle)
    {
        var rect = Node(parent, "Text");
        var label = rect.GameObject.AddComponent<Label>();
        label.Style = label.Style with
        {
            Size = size,
            Color = color,
            Alignment = alignment,
            VerticalAlignment = vertical,
            AutoSize = true,
            MinSize = size * 0.6f,
            RichText = false,
        };
        label.Text = text;
        label.RaycastTarget = false;
        return rect;
    }

    /// <summary>A pill button named "Choice {name}" (the name stays English, whatever the caption says).</summary>
    public static Button Pill(RectTransform parent, string name, string caption, bool primary, Action pressed)
    {
        var rect = Node(parent, "Choice " + name);
        var art = SystemArt.ForCurrentRun;
        var face = rect.GameObject.AddComponent<Image>();
        face.Sprite = primary ? art.PrimaryPill : art.SecondaryPill;
        face.Type = ImageType.Sliced;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(pressed);
        var label = Text(rect, caption, 38, primary ? SKColors.White : SecondaryInk);
        label.Stretch(28, 28, 12, 22);
        if (primary)
        {
            var style = label.GetComponent<Label>()!;
            style.Style = style.Style with { Shadow = new TextShadow(new SKColor(0x9A, 0x40, 0x08, 0x90), 0, 3) };
        }
        return button;
    }

    /// <summary>Fades the dim in and lifts the card into place: 220 ms, eased, on real time (the game may be paused).</summary>
    public static void PopIn(GameObject dim, RectTransform card)
    {
        var fade = dim.GetComponent<CanvasGroup>() ?? dim.AddComponent<CanvasGroup>();
        fade.Alpha = 0f;
        fade.TweenAlpha(1f, 0.22f).SetEase(Ease.OutQuad).SetUnscaled();
        var group = card.GameObject.GetComponent<CanvasGroup>() ?? card.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.TweenAlpha(1f, 0.18f).SetEase(Ease.OutQuad).SetUnscaled();
        card.LocalScale = new Vector3(0.88f, 0.88f, 1f);
        card.TweenScale(1f, 0.26f).SetEase(Ease.OutBack).SetUnscaled();
    }

    private static RectTransform RectTransform(this Component component) => (RectTransform)component.Transform;
}
