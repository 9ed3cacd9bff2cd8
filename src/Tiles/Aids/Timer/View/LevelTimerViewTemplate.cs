/*
 * Builds the countdown's object tree and the animator that drives it, and hands both to a
 * LevelTimerView. The view writes the labels and sets triggers and bools; the animator's four
 * layers turn these into opening, red glow, clock pulse and extra-time flash. Clips find their
 * targets by object path, so the node names in Build and the paths in Controller must change
 * together.
 */
using Tiles.UI.Kit;

namespace Tiles.Aids.Timer.View;

/// <summary>
/// The game screen's countdown: a clock beside the time on a counter pill. It pops in, turns red and pulses near
/// the end, and floats up the seconds a timer revive adds. It starts hidden; its presenter shows it.
/// </summary>
public static class LevelTimerViewTemplate
{
    // Narrow enough that, centred where it stands, it keeps a clear gap from the coin bar on its left.
    public static readonly Vector2 Size = new(264, 104);
    private static readonly SKColor Warning = new(0xFF, 0x4A, 0x3A);
    private static readonly SKColor GlowColor = new(0xFF, 0xF0, 0xA0, 0x90);

    public static LevelTimerView Build(Transform parent)
    {
        var root = Kit.Node(parent, "LevelTimer");
        root.Place(Alignment.TopLeft, Size, new Vector2(442.4f, -46.2f));
        root.Pivot = new Vector2(0.5f, 1f);
        // The same point as the view's DefaultAnchoredPosition; UpdatePosition later keeps it or
        // moves the countdown to x 390 when coins are off.
        root.AnchoredPosition = new Vector2(442.4f, -46.2f);
        // PlaceHidden sets this group's alpha to 0, and the clips with an empty path fade the
        // whole countdown.
        root.GameObject.AddComponent<CanvasGroup>();
        var body = Kit.Node(root, "Body");
        body.Stretch();
        body.GameObject.AddComponent<CanvasGroup>();
        // Added before the pill, so it is drawn behind it, and the negative insets let it spill
        // out past the edges as a halo.
        var red = Kit.Image(body, "RedPill", KitArt.ForCurrentRun.Sparkle);
        red.RectTransform.Stretch(-70, -70, -60, -60);
        red.Color = Warning.WithAlpha(0);
        var pill = Kit.Image(body, "Pill", KitArt.ForCurrentRun.CounterPill, ImageType.Sliced);
        pill.RectTransform.Stretch();

        var view = root.GameObject.AddComponent<LevelTimerView>();
        var glow = Kit.Label(body, "2:00", TextStyles.Counter with { Size = 62, MinSize = 30, AutoSize = true, Color = GlowColor }, "TimerGlow");
        glow.RectTransform.Stretch(118, 14, 6, 10);
        view.TimerTextGlow = glow;
        var time = Kit.Label(body, "2:00", TextStyles.Counter with { Size = 58, MinSize = 28, AutoSize = true }, "TimerText");
        time.RectTransform.Stretch(118, 14, 8, 12);
        view.TimerText = time;
        // Empty at first because UpdateTime fills it only below 30 seconds; it lies exactly over
        // the normal time, with the same insets and size, so fading it in recolours the digits in
        // place.
        var warning = Kit.Label(body, "", TextStyles.Counter with { Size = 58, MinSize = 28, AutoSize = true, Color = new SKColor(0xFF, 0x6A, 0x52) }, "TimerRedWarning");
        warning.RectTransform.Stretch(118, 14, 8, 12);
        warning.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        view.TimerTextRedWarning = warning;

        var clock = Kit.Node(body, "Clock");
        // Inside the pill's left end, so the coin bar beside it keeps its room.
        clock.Place(Alignment.Left, new Vector2(118, 118), new Vector2(0, 4));
        Kit.Icon(clock, KitIcon.Clock, 118).RectTransform.Stretch();

        // A child of the root, not of Body, so the scaling of Body in the open and extra-time
        // clips leaves it alone.
        var extra = Kit.Label(root, "+0:30", TextStyles.Badge with { Size = 50, MinSize = 26, AutoSize = true, Color = new SKColor(0xB8, 0xFF, 0x7A) }, "ExtraTime");
        extra.RectTransform.Place(Alignment.Bottom, new Vector2(220, 70), new Vector2(40, -60));
        extra.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        view.ExtraTimeText = extra;

        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = Controller();
        view.Animator = animator;
        // Inactive until the presenter has it placed, which happens only on a timed level.
        root.GameObject.SetActive(false);
        return view;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("LevelTimer")
            .AddTrigger(LevelTimerView.OpenTrigger).AddTrigger(LevelTimerView.DoExtraTimeAddedTrigger)
            .AddBool(LevelTimerView.ShouldGlowRedBool).AddBool(LevelTimerView.ShowClockRedPulseBool);
        var looks = controller.BaseLayer;
        // The start state keeps the root at alpha 0, so a countdown that is already active stays
        // unseen until the Open trigger.
        var hidden = looks.AddState("Hidden", new AnimationClip("timer-hidden", 0.01f).Alpha("", Key.At(0f, 0f)));
        var open = looks.AddState("Open", new AnimationClip("timer-open", 0.35f)
            .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
            .Scale("Body", Key.At(0f, 0.5f), Key.At(0.35f, 1f, Ease.OutBack)));
        var idle = looks.AddState("Idle", new AnimationClip("timer-idle", 0.01f).Alpha("", Key.At(0f, 1f)));
        hidden.AddTransition(open).If(LevelTimerView.OpenTrigger);
        open.AddExitTransition(idle);

        // The glow has its own layer, so it can change while the opening or a flash is playing.
        var glow = controller.AddLayer("Glow");
        var calm = glow.AddState("Calm", new AnimationClip("timer-calm", 0.01f)
            .Alpha("Body/TimerRedWarning", Key.At(0f, 0f))
            .Alpha("Body/RedPill", Key.At(0f, 0f)));
        var red = glow.AddState("Red", new AnimationClip("timer-red", 0.3f)
            .Alpha("Body/TimerRedWarning", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic))
            .Alpha("Body/RedPill", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic)));
        calm.AddTransition(red).If(LevelTimerView.ShouldGlowRedBool);
        // Extra time sets the bool to false, and the red fades out over 0.25 seconds; if under 30
        // seconds are still left, the next UpdateTime turns it on again.
        red.AddTransition(calm).IfNot(LevelTimerView.ShouldGlowRedBool).Fade(0.25f);

        var pulse = controller.AddLayer("Pulse");
        var still = pulse.AddState("Still");
        var beat = pulse.AddState("Pulse", new AnimationClip("timer-pulse", 0.4f)
            .Scale("Body/Clock", Key.At(0f, 1f), Key.At(0.15f, 1.22f, Ease.OutCubic), Key.At(0.4f, 1f, Ease.InOutSine))
            .Angle("Body/Clock", Key.At(0f, 0f), Key.At(0.1f, -10f), Key.At(0.2f, 10f), Key.At(0.3f, -4f), Key.At(0.4f, 0f)));
        // The view sets this bool on even seconds: at 12 it is true and the clock beats, at 11 it
        // is false and the clock rests. A beat lasts 0.4 seconds and returns to Still, from where
        // it can start again while the bool holds.
        still.AddTransition(beat).If(LevelTimerView.ShowClockRedPulseBool);
        beat.AddExitTransition(still);

        var added = controller.AddLayer("ExtraTime");
        var none = added.AddState("None");
        // Three tracks share 1.2 seconds: the label is fully visible from 0.2 to 0.9 and then
        // fades, its position moves throughout, and the body's bump is over by 0.4.
        var flash = added.AddState("ExtraTimeAdded", new AnimationClip("timer-extra", 1.2f)
            .Alpha("ExtraTime", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic), Key.At(0.9f, 1f), Key.At(1.2f, 0f, Ease.InCubic))
            .Anchored("ExtraTime", Key.At(0f, new Vector2(40, -40)), Key.At(1.2f, new Vector2(40, -110), Ease.OutCubic))
            .Scale("Body", Key.At(0f, 1f), Key.At(0.15f, 1.12f, Ease.OutCubic), Key.At(0.4f, 1f, Ease.OutBack)));
        none.AddTransition(flash).If(LevelTimerView.DoExtraTimeAddedTrigger);
        flash.AddExitTransition(none);
        return controller;
    }
}
