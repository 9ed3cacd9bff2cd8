/*
 * Builds the barrier's objects, its LockedChapterView and the animator that drives it. The barrier
 * and the grey hang under separate children of the root, so the view can slide the grey while the
 * barrier is still fading in its old place. The controller runs Idle, Unlock, Disappear, Appear
 * and back to Idle; the view starts the round with one trigger, and a second lets it go on from
 * Disappear. Clip paths, state names and the event name tie the two together, so change them on
 * both sides.
 */
using Quorvex.UI.Animation;
using Tiles.Progression.Map.Chapters;

namespace Tiles.Progression.Map.Look;

/// <summary>
/// The barrier: a rainbow over a bank of cloud with a padlock, and the grey beyond it. Unlocking shakes the lock,
/// bursts the barrier away (its clip slides the grey off) and lets it rise again at the next chapter.
/// </summary>
public static class LockedChapterTemplate
{
    /// <summary>
    /// Offsets from the middle bank's centre. A side bank is 1200 wide, so the near one covers 530
    /// to 1730 and the far one 1660 to 2860: they overlap by 70, and the barrier reaches 2860 each
    /// way instead of 1800.
    /// </summary>
    private static readonly (string Name, float X)[] Sides = [("CloudsLeft", -1130), ("CloudsRight", 1130), ("CloudsFarLeft", -2260), ("CloudsFarRight", 2260)];

    public static LockedChapterView Build(Transform parent)
    {
        var art = MapArt.ForCurrentRun;
        var root = new GameObject("LockedChapter");
        root.Transform.SetParent(parent, worldPositionStays: false);
        var main = Child(root.Transform, "Main");
        var barrier = Sprite(main, "Barrier", art.Barrier, new Vector2(3600, 620), MapLayout.BarrierLayer, 0);
        barrier.Transform.LocalPosition = new Vector3(0, 60, 0);
        // Cloud banks either side, tucked under the middle one's puffs, so the barrier spans a wide window too.
        foreach (var (name, x) in Sides)
            Sprite(barrier.Transform, name, art.BarrierSide, new Vector2(1200, 310), MapLayout.BarrierLayer, -1).Transform.LocalPosition = new Vector3(x, -4, 0);
        var padlock = Sprite(main, "Padlock", art.Padlock, new Vector2(190, 220), MapLayout.BarrierLayer, 2);
        padlock.Transform.LocalPosition = new Vector3(0, 40, 0);
        var desaturation = Child(root.Transform, "Desaturation");
        // A child of the grey's container, so it travels with the tween; the view publishes its
        // position as the place where the grey begins.
        var origin = Child(desaturation, "Origin");
        origin.LocalPosition = new Vector3(0, 40, 0);
        var grey = desaturation.GameObject.AddComponent<DesaturationRenderer>();
        grey.SortingLayer = MapLayout.DesaturationLayer;
        var post = Child(root.Transform, "PostSaturate");

        var view = root.AddComponent<LockedChapterView>();
        view.mainContainer = main;
        view.desaturationContainer = desaturation;
        view.desaturationOrigin = origin;
        view.postSaturateContainer = post;
        view.desaturationMargin = 420f;
        // The clip's event comes at 0.6 s, so the grey moves from 0.8 s to 2.4 s after the unlock
        // starts. Unlock and Disappear together last 2.7 s, so it has arrived before the barrier
        // jumps and the player is released. Keep that order when changing a time.
        view.desaturationOriginMoveDelay = 0.2f;
        view.desaturationOriginMoveDuration = 1.6f;
        view.desaturationOriginMoveEasing = Ease.InOutCubic;

        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        // Passes the animator's state changes to the view, which needs them to arm the second
        // trigger and to finish the unlock.
        var emitter = root.AddComponent<AnimatorEventEmitter>();
        emitter.Animator = animator;
        view.animator = animator;
        view.animatorEventEmitter = emitter;
        return view;
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("LockedChapter").AddTrigger(LockedChapterView.ChapterUnlockedTrigger).AddTrigger(LockedChapterView.IsReadyToAppearTrigger);
        var layer = c.BaseLayer;
        // The padlock rests, wiggles between 1.2 s and 1.65 s, and rests again until the loop
        // restarts at 2.4 s. The single white key keeps the barrier opaque.
        var idle = layer.AddState("Idle", BarrierColor(new AnimationClip("idle", 2.4f, loop: true)
            .Angle("Main/Padlock", Key.At(0f, 0f), Key.At(1.2f, 0f), Key.At(1.35f, -6f, Ease.InOutSine), Key.At(1.5f, 5f, Ease.InOutSine), Key.At(1.65f, 0f, Ease.InOutSine), Key.At(2.4f, 0f)),
            Key.At(0f, SKColors.White)));
        layer.DefaultState = idle;
        // The padlock shakes until 0.5 s, then swells and shrinks to nothing by 0.9 s, before the
        // clip ends at 1.1 s.
        var unlock = layer.AddState("Unlock", new AnimationClip("unlock", 1.1f)
            .Angle("Main/Padlock", Key.At(0f, 0f), Key.At(0.1f, -14f), Key.At(0.2f, 12f), Key.At(0.3f, -10f), Key.At(0.4f, 8f), Key.At(0.5f, 0f))
            .Scale("Main/Padlock", Key.At(0.5f, Vector3.One), Key.At(0.7f, Vector3.One * 1.4f, Ease.OutCubic), Key.At(0.9f, Vector3.Zero, Ease.InCubic))
            .Event(0.6f, LockedChapterView.AnimateAwaySaturationEvent));
        // The fade ends at 1.2 s of 1.6 s, which leaves 0.4 s with nothing to see before the state
        // is left and the barrier moves. The zero scale keeps the padlock from showing again.
        var disappear = layer.AddState(LockedChapterView.DisappearState, BarrierColor(new AnimationClip("disappear", 1.6f), Key.At(0f, SKColors.White), Key.At(1.2f, SKColors.White.WithAlpha(0), Ease.InCubic))
            .Scale("Main/Barrier", Key.At(0f, Vector3.One), Key.At(1.2f, new Vector3(1.15f, 1.3f, 1), Ease.OutCubic))
            .Scale("Main/Padlock", Key.At(0f, Vector3.Zero)));
        // Starts at alpha 0, where Disappear ended, so the move between them stays hidden. The
        // padlock is held at zero until 0.4 s and pops up once the barrier has mostly risen.
        var appear = layer.AddState("Appear", BarrierColor(new AnimationClip("appear", 0.8f), Key.At(0f, SKColors.White.WithAlpha(0)), Key.At(0.6f, SKColors.White, Ease.OutCubic))
            .Scale("Main/Barrier", Key.At(0f, new Vector3(0.9f, 0.6f, 1)), Key.At(0.6f, Vector3.One, Ease.OutBack))
            .Scale("Main/Padlock", Key.At(0f, Vector3.Zero), Key.At(0.4f, Vector3.Zero), Key.At(0.8f, Vector3.One, Ease.OutBack)));
        idle.AddTransition(unlock).If(LockedChapterView.ChapterUnlockedTrigger);
        unlock.AddExitTransition(disappear);
        // Needs both the trigger and the end of the clip. The view sets the trigger on entry, so
        // in practice the clip's end decides.
        disappear.AddTransition(appear).If(LockedChapterView.IsReadyToAppearTrigger).AfterExitTime();
        appear.AddExitTransition(idle);
        // All four states get the behaviour, though the view acts only on the hash of "Disappear".
        foreach (var state in new[] { idle, unlock, disappear, appear })
            state.AddBehaviour<AnimatorStateBehaviour>();
        return c;
    }

    /// <summary>The barrier's colour keys on the middle cloud bank and on those beside it.</summary>
    private static AnimationClip BarrierColor(AnimationClip clip, params Keyframe<SKColor>[] keys)
    {
        // Scaling the middle bank carries its children along, but a renderer's colour does not
        // pass to them, so each side bank needs its own track with the same keys. Without it the
        // sides would stay visible while the middle fades.
        clip.Color("Main/Barrier", keys);
        foreach (var (name, _) in Sides)
            clip.Color("Main/Barrier/" + name, keys);
        return clip;
    }

    /// <summary>
    /// Without keeping the world position, the new object starts at its parent's origin, so the
    /// containers line up with the root.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        return go.Transform;
    }

    private static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector2 size, int layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
