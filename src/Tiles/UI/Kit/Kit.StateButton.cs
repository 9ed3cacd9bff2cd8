using Engine.UI.Widgets;
using Quorvex.UI.Buttons;

namespace Tiles.UI.Kit;

public static partial class Kit
{
    /// <summary>How long the big buttons take to squash on press and to spring back on release.</summary>
    public const float StatePressSeconds = 0.1f;
    public const float StateReleaseSeconds = 0.22f;

    /// <summary>
    /// A big play-style button with press and release clips and separate enabled and disabled pieces (its colour,
    /// and grey), switched by a state handler; 560 × 180 until placed.
    /// </summary>
    public static T StateButton<T>(Transform parent, string text, ButtonStyle style) where T : BaseZelvaraButtonStateHandler, new()
    {
        // Whole before it wakes: the handler takes its clips when it is first enabled.
        using var whole = Engine.Loop.Runtime.Current.Objects.DeferActivation();
        var root = Node(parent, $"{text} Button");
        root.SizeDelta = new Vector2(560, 180);
        root.GameObject.AddComponent<RaycastArea>();
        var face = Node(root, "Face").Stretch();
        var enabled = Pieces(face, "Enabled", text, style);
        var disabled = Pieces(face, "Disabled", text, ButtonStyle.Grey);
        disabled.Body.SetActive(false);
        var button = root.GameObject.AddComponent<QuorvexButton>();
        button.Transition = Transition.None;
        root.GameObject.AddComponent<ClipPlayer>();
        var handler = root.GameObject.AddComponent<T>();
        handler.UseLayeredVisuals = true;
        handler.BodyVisual = enabled.Body;
        handler.FaceVisual = enabled.Face;
        handler.DisabledBodyVisual = disabled.Body;
        handler.DisabledFaceVisual = disabled.Face;
        PressClips(handler);
        return handler;
    }

    /// <summary>
    /// The big buttons' press and release clips on a state handler's "Face". A handler on a kit button, which its sink
    /// presses, keeps them too: it takes them when it wakes, and has no clip player to play them with.
    /// </summary>
    public static void PressClips(BaseZelvaraButtonStateHandler handler)
    {
        handler.ActiveAnimationClip = new AnimationClip("BigButtonPress", StatePressSeconds)
            .Scale("Face", Key.At(0f, 1f), Key.At(StatePressSeconds, 0.93f, Ease.OutCubic));
        handler.NormalAnimationClip = new AnimationClip("BigButtonRelease", StateReleaseSeconds)
            .Scale("Face", Key.At(0f, 0.93f), Key.At(StateReleaseSeconds, 1f, Ease.OutBack));
    }

    private static (GameObject Body, GameObject Face) Pieces(Transform parent, string name, string text, ButtonStyle style)
    {
        var body = Node(parent, name).Stretch();
        var m = Art.ButtonArt.SlabMargin;
        var slab = Image(body, "Slab", KitArt.ForCurrentRun.ButtonSlab(style), ImageType.Sliced);
        slab.RectTransform.Stretch(-m.Left, -m.Right, -m.Top, -m.Bottom);
        var top = Image(body, "Top", KitArt.ForCurrentRun.ButtonFace(style), ImageType.Sliced);
        top.RectTransform.Stretch(0, 0, 0, 18);
        var label = Label(top.Transform, text, TextStyles.ButtonLabel(style, 76));
        label.RectTransform.Stretch(40, 40, 16, 26);
        return (body.GameObject, top.GameObject);
    }
}
