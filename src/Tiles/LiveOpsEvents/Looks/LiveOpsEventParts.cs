using Engine.Text;
using Engine.UI.Widgets;
using Tiles.UI.Kit;
using Tiles.UI.Progress;

namespace Tiles.LiveOpsEvents.Looks;

/// <summary>The pieces the events' shared screens and widgets are built from, in the kit's look.</summary>
public static class LiveOpsEventParts
{
    /// <summary>A goal bar that the player cannot drag, its count over it, driven by a <see cref="ProgressBarAnimator"/>.</summary>
    public static (ProgressBarAnimator Animator, Label Count) Bar(Transform parent, Vector2 size, ButtonStyle fillStyle)
    {
        var art = KitArt.ForCurrentRun;
        var root = Kit.Node(parent, "Bar");
        root.SizeDelta = size;
        var track = Kit.Image(root, "Track", art.Track, ImageType.Sliced);
        track.RectTransform.Stretch();
        var area = Kit.Fill(track.Transform, "Fill Area", 6, 6, 5, 7);
        var fill = Kit.Image(area, "Fill", art.Fill(fillStyle), ImageType.Sliced);
        fill.RectTransform.Stretch();
        var slider = root.GameObject.AddComponent<Slider>();
        slider.Transition = Transition.None;
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        var animator = root.GameObject.AddComponent<ProgressBarAnimator>();
        animator.Slider = slider;
        animator.ValuesRemap = new Vector2(0.06f, 1f);
        slider.SetValueWithoutNotify(animator.Remap(0));
        var count = Kit.Label(track.Transform, "0/0", TextStyles.Counter with { Size = size.Y * 0.55f, MinSize = 18 }, "Count");
        count.RectTransform.Stretch(12, 12, 4, 8);
        return (animator, count);
    }

    /// <summary>The kind's emblem, picked when the screen learns which event it shows.</summary>
    public static Image EventIcon(Transform parent, float size)
    {
        var icon = Kit.Icon(parent, KitIcon.Gift, size);
        icon.GameObject.Name = "EventIcon";
        icon.GameObject.AddComponent<LiveOpsEventIcon>();
        return icon;
    }

    /// <summary>The kind's emblem standing on the kit's glowing plate.</summary>
    public static RectTransform EventMedallion(Transform parent, float size)
    {
        var stage = Kit.Medallion(parent, KitIcon.Gift, size, "EventMedallion");
        foreach (var image in stage.GameObject.GetComponentsInChildren<Image>(true).Where(i => i.GameObject.Name == nameof(KitIcon.Gift)))
            image.GameObject.AddComponent<LiveOpsEventIcon>();
        return stage;
    }

    /// <summary>The <see cref="EventMedallion"/> in a popup's top left corner, a tap on it calling <paramref name="tap"/>.</summary>
    public static RectTransform InfoMedallion(Transform content, float size, Vector2 offset, Action tap)
    {
        var info = EventMedallion(content, size);
        info.Place(Alignment.TopLeft, new Vector2(size, size), offset);
        info.GameObject.AddComponent<RaycastArea>();
        info.GameObject.AddComponent<Button>().OnClick.AddListener(tap);
        return info;
    }

    /// <summary>A centred popup titled with the event kind's name, its close button calling <paramref name="close"/>.</summary>
    public static PopupFrame KindPopup(Transform rect, Vector2 size, Action close)
    {
        var popup = ScreenParts.CentredPopup(rect, string.Empty, size, close);
        LiveOpsEventTerm.On(popup.Title, "{0}/default_name");
        return popup;
    }

    /// <summary>A label whose term names the event kind ("{0}/…").</summary>
    public static Label KindLabel(Transform parent, string termFormat, TextStyle style, string name)
    {
        var label = Kit.Label(parent, string.Empty, style, name);
        LiveOpsEventTerm.On(label, termFormat);
        return label;
    }
}
