using Tiles.Aids.PowerUps.Views;
using Tiles.UI.Kit;

namespace Tiles.Aids.Tutorial;

/// <summary>
/// The pointing hand: hidden until "IsVisible", then it pops in and taps in a loop. The world form points at tiles;
/// the screen form, inside a screen, points at buttons.
/// </summary>
public sealed class TutorialPointerTemplate : ITemplate
{
    public const string TemplateKey = "Tutorial_Pointer";

    public void Build(GameObject root)
    {
        var hand = new GameObject("Hand");
        hand.Transform.SetParent(root.Transform, false);
        var renderer = hand.AddComponent<SpriteRenderer>();
        renderer.Sprite = PowerUpArt.ForCurrentRun.Pointer;
        // Sized in world units: the art's own size is one unit, far too small to see over a tile.
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = new Vector2(170, 170);
        Finish(root, hand);
    }

    /// <summary>The same hand on a canvas, for screens.</summary>
    public static TutorialPointer BuildOnCanvas(Transform parent)
    {
        var root = Kit.Node(parent, "Pointer");
        root.SizeDelta = new Vector2(170, 170);
        var hand = Kit.Image(root, "Hand", PowerUpArt.ForCurrentRun.Pointer);
        hand.RectTransform.Place(Alignment.Center, new Vector2(170, 170), new Vector2(40, -50));
        hand.RaycastTarget = false;
        return Finish(root.GameObject, hand.GameObject);
    }

    private static TutorialPointer Finish(GameObject root, GameObject hand)
    {
        var pointer = root.AddComponent<TutorialPointer>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        pointer.animator = animator;
        hand.SetActive(false);
        return pointer;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("TutorialPointer").AddBool(TutorialPointer.IsVisibleTrigger);
        var layer = controller.BaseLayer;
        var hidden = layer.AddState("Hidden", new AnimationClip("pointer-hidden", 0.01f).Active("Hand", Key.At(0f, false)));
        var appear = layer.AddState("Appear", new AnimationClip("pointer-appear", 0.3f).Active("Hand", Key.At(0f, true))
            .Scale("Hand", Key.At(0f, 0.3f), Key.At(0.3f, 1f, Ease.OutBack)));
        var tap = layer.AddState("Tap", new AnimationClip("pointer-tap", 0.9f, loop: true).Active("Hand", Key.At(0f, true))
            .Scale("Hand", Key.At(0f, 1f), Key.At(0.25f, 0.86f, Ease.InOutSine), Key.At(0.45f, 1f, Ease.OutBack), Key.At(0.9f, 1f)));
        var hide = layer.AddState("Hide", new AnimationClip("pointer-hide", 0.18f).Scale("Hand", Key.At(0f, 1f), Key.At(0.18f, 0.2f, Ease.InCubic))
            .Active("Hand", Key.At(0f, true), Key.At(0.18f, false)));
        hidden.AddTransition(appear).If(TutorialPointer.IsVisibleTrigger);
        appear.AddExitTransition(tap);
        tap.AddTransition(hide).IfNot(TutorialPointer.IsVisibleTrigger);
        appear.AddTransition(hide).IfNot(TutorialPointer.IsVisibleTrigger);
        hide.AddExitTransition(hidden);
        return controller;
    }
}
