/*
 * Builds three animator controllers in code and keeps them for sharing. The first read of a
 * property runs its builder, passes the result through Reported and stores it in a field, so later
 * reads return the same instance. The builders tie together names used elsewhere: trigger names
 * that callers fire, child paths such as "Body" or "Scale/Pop" that must exist under the animated
 * object, and event names raised at set times. Changing any of these strings means changing the
 * other side too.
 */
using static Tiles.GameEnd.Parts.ReportedStates;

namespace Tiles.GameEnd.LiveOpsTemplates;

/// <summary>The animator controllers of the events' widgets, made once per run and shared.</summary>
public sealed class LiveOpsWidgetControllers
{
    /// <summary>
    /// The badge and the win screen's badge holder both open with this length, so a change here
    /// retimes both.
    /// </summary>
    public const float OpenSeconds = 0.35f;
    public const float CloseSeconds = 0.2f;
    public const float BounceSeconds = 0.4f;

    public const float V3OpenSeconds = 0.6f;
    public const float CounterSeconds = 0.45f;
    public const float ChestSeconds = 0.7f;

    /// <summary>
    /// Null until the matching property is first read; after that the instance is kept and handed
    /// to all its users, so a change made to it by one user reaches the others.
    /// </summary>
    private AnimatorController? badge;
    private AnimatorController? v3Screen;
    private AnimatorController? v3Container;

    public static LiveOpsWidgetControllers ForCurrentRun => Runtime.Current.Service<LiveOpsWidgetControllers>();

    /// <summary>The map badge: pops in on "Open", hops on "DoBounce", shrinks away on "Close".</summary>
    public AnimatorController Badge => badge ??= Reported(BuildBadge());

    /// <summary>
    /// The newer win screen: its opening calls the badges in at its start and their counters near its end; "Idle"
    /// starts the reward flow.
    /// </summary>
    public AnimatorController V3Screen => v3Screen ??= Reported(BuildV3Screen());

    /// <summary>One badge holder of the newer win screen: walks in, shows its "+N", bursts for a chest.</summary>
    public AnimatorController V3Container => v3Container ??= Reported(BuildV3Container());

    private static AnimatorController BuildV3Screen()
    {
        // Both events must lie inside the 0.6 second clip. Badges are called at 0.05, while the
        // screen is still fading in; counters are called at 0.45, after the fade (0.15) and the
        // scale (0.38) have settled.
        var open = new AnimationClip("V3WinOpen", V3OpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic))
            .Scale("", Key.At(0f, 0.6f), Key.At(0.38f, 1f, Ease.OutBack))
            .Event(0.05f, "OnScreenOpeningShowBadges")
            .Event(0.45f, "OnScreenOpenedShowCounters");
        var controller = DefaultScreenController.Create(open, new AnimationClip("V3WinClose", 0.22f)
            .Alpha("", Key.At(0f, 1f), Key.At(0.22f, 0f, Ease.InCubic)), name: "GameEndV3Win");
        controller.AddBool("HasAnyLiveOps");
        return controller;
    }

    private static AnimatorController BuildV3Container()
    {
        var controller = new AnimatorController("GameEndV3BadgeContainer");
        controller.AddTrigger("Open");
        controller.AddTrigger("DoShowCounter");
        controller.AddTrigger("DoChestReward");
        var layer = controller.BaseLayer;
        // Scale 0 and counter alpha 0 keep the holder unseen until "Open" is fired.
        var hidden = layer.AddState("Hidden", new AnimationClip("V3BadgeHidden", 0.05f).Scale("Scale/Pop", Key.At(0f, 0f)).Alpha("Scale/Counter", Key.At(0f, 0f)));
        var open = layer.AddState("Open", new AnimationClip("V3BadgeOpen", OpenSeconds)
            .Scale("Scale/Pop", Key.At(0f, 0.2f), Key.At(OpenSeconds, 1f, Ease.OutBack)).Alpha("Scale/Counter", Key.At(0f, 0f)));
        var idle = layer.AddState("Idle", new AnimationClip("V3BadgeIdle", 1f).Scale("Scale/Pop", Key.At(0f, 1f)));
        // The number fades in by 0.15 while shrinking from 1.6 to 1. The event fires at 0.3, just
        // as it lands, which leaves 0.15 seconds before the exit to Counted.
        var counter = layer.AddState("Counter", new AnimationClip("V3BadgeCounter", CounterSeconds)
            .Alpha("Scale/Counter", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic))
            .Scale("Scale/Counter", Key.At(0f, 1.6f), Key.At(0.3f, 1f, Ease.OutBack))
            .Event(0.3f, "OnUpdateBadgeVisualsTrigger"));
        // Holds the counter's alpha at 1, unlike Hidden and Open, so the number stays readable
        // once its entrance is over.
        var counted = layer.AddState("Counted", new AnimationClip("V3BadgeCounted", 1f).Scale("Scale/Pop", Key.At(0f, 1f)).Alpha("Scale/Counter", Key.At(0f, 1f)));
        // The swell peaks at 1.22 at 0.3 seconds and the event follows at 0.35, as the badge
        // begins to shrink back.
        var chest = layer.AddState("Chest", new AnimationClip("V3BadgeChest", ChestSeconds)
            .Scale("Scale/Pop", Key.At(0f, 1f), Key.At(0.3f, 1.22f, Ease.OutCubic), Key.At(ChestSeconds, 1f, Ease.InOutCubic))
            .Event(0.35f, "OnChestAnimationTrigger"));
        layer.DefaultState = hidden;
        hidden.AddTransition(open).If("Open");
        open.AddExitTransition(idle);
        // Starting from any state lets the counter interrupt the opening instead of waiting for
        // Idle.
        layer.AddAnyStateTransition(counter).If("DoShowCounter");
        counter.AddExitTransition(counted);
        layer.AddAnyStateTransition(chest).If("DoChestReward");
        // A chest ends in Counted, not Idle, so the number is shown afterwards even if the counter
        // state was not played first.
        chest.AddExitTransition(counted);
        return controller;
    }

    private static AnimatorController BuildBadge()
    {
        var controller = new AnimatorController("LiveOpsEventSagaMapBadge");
        controller.AddTrigger("Open");
        controller.AddTrigger("Close");
        controller.AddTrigger("DoBounce");
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off", new AnimationClip("BadgeOff", 0.05f).Scale("Body", Key.At(0f, 0f)));
        var open = layer.AddState("Open", new AnimationClip("BadgeOpen", OpenSeconds)
            .Scale("Body", Key.At(0f, 0.2f), Key.At(OpenSeconds, 1f, Ease.OutBack)).Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f)));
        var idle = layer.AddState("Idle", new AnimationClip("BadgeIdle", 1f).Scale("Body", Key.At(0f, 1f)).Alpha("", Key.At(0f, 1f)));
        // The hop goes 1, 1.14, 0.94, 1. It starts and ends at Idle's scale, so neither transition
        // makes the badge jump.
        var bounce = layer.AddState("Bounce", new AnimationClip("BadgeBounce", BounceSeconds)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.12f, 1.14f, Ease.OutCubic), Key.At(0.26f, 0.94f, Ease.InOutCubic), Key.At(BounceSeconds, 1f, Ease.OutCubic)));
        var close = layer.AddState("Close", new AnimationClip("BadgeClose", CloseSeconds)
            .Scale("Body", Key.At(0f, 1f), Key.At(CloseSeconds, 0.2f, Ease.InCubic)).Alpha("", Key.At(0f, 1f), Key.At(CloseSeconds, 0f)));
        // Idle is the default, so a badge is visible at once without "Open"; Off is reached
        // through Close.
        layer.DefaultState = idle;
        layer.AddAnyStateTransition(open).If("Open");
        layer.AddAnyStateTransition(close).If("Close");
        // The hop leaves from Idle alone, so it cannot cut into an opening or a closing, while
        // "Open" and "Close" can interrupt any state.
        idle.AddTransition(bounce).If("DoBounce");
        open.AddExitTransition(idle);
        bounce.AddExitTransition(idle);
        close.AddExitTransition(off);
        return controller;
    }
}
