/*
 * Builds the animator controllers of the game-end screens from code: clips with timed keys,
 * states, and the triggers and bools that move between them. Each property builds its controller
 * on first use, passes it through Reported and keeps it, so later readers share the same instance
 * and a change to it reaches them too. Screens that open and close start from
 * DefaultScreenController and add to it, while the counter and the reward item lay out their own
 * states. Clip paths, triggers and event names are plain strings that must match the animated
 * objects and the callers.
 */
using Quorvex.UI.Paths;
using Tiles.UI.Kit;
using static Tiles.GameEnd.Parts.ReportedStates;

namespace Tiles.GameEnd.Parts;

/// <summary>
/// The animator controllers of the game-end screens and views, made once per run and shared. Every state reports its
/// entry and exit, since the flows wait on them by name.
/// </summary>
public sealed class GameEndControllers
{
    /// <summary>How long a held popup is in view before it settles.</summary>
    public const float HeldPopupOpenSeconds = 1.4f;

    /// <summary>
    /// These lengths serve both as clip length and as the time of a last key, so each must stay
    /// later than the fixed keys before it: the celebration's heading has one at 1.7 s, the chest's
    /// rays one at 1.1 s.
    /// </summary>
    public const float CelebrationSeconds = 1.9f;
    public const float ChestOpenSeconds = 1.5f;
    public const float ChapterOpenSeconds = 1.1f;
    public const float ChapterCloseSeconds = 0.9f;

    /// <summary>Moves a follow path's target along its path, so a clip can carry an object along a curve.</summary>
    public static readonly AnimatedProperty<UIFollowPath, float> PathTime = AnimatedProperty<UIFollowPath, float>.Of("PathTime", p => p.TargetTime, (p, v) =>
    {
        p.TargetTime = v;
        // Must follow the assignment, so that the target is updated for the new time and not the
        // previous one.
        p.UpdateTarget();
    });

    /// <summary>
    /// Null until the matching property is first read; from then on the field holds the finished
    /// controller.
    /// </summary>
    private AnimatorController? background;
    private AnimatorController? counter;
    private AnimatorController? celebration;
    private AnimatorController? popup;
    private AnimatorController? heldPopup;
    private AnimatorController? item;
    private AnimatorController? rewardContainer;
    private AnimatorController? chest;
    private AnimatorController? chapter;

    public static GameEndControllers ForCurrentRun => Runtime.Current.Service<GameEndControllers>();

    public AnimatorController Background => background ??= Reported(BuildBackground());

    public AnimatorController LevelCounter => counter ??= Reported(BuildCounter());

    public AnimatorController Celebration => celebration ??= Reported(BuildCelebration());

    public AnimatorController Popup => popup ??= Reported(DefaultScreenController.Create(ScreenAnimations.PopupOpen(), ScreenAnimations.PopupClose(), name: "GameEndPopup").AddTrigger("Skip"));

    /// <summary>A popup that opens and stays in view a moment before it settles, for a step that closes on settling.</summary>
    public AnimatorController HeldPopup => heldPopup ??= Reported(DefaultScreenController.Create(
        new AnimationClip("HeldPopupOpen", HeldPopupOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic))
            .Scale("", Key.At(0f, 0.55f), Key.At(ScreenAnimations.PopupOpenSeconds, 1f, Ease.OutBack), Key.At(HeldPopupOpenSeconds, 1f)),
        ScreenAnimations.PopupClose(), name: "GameEndHeldPopup").AddTrigger("Skip"));

    public AnimatorController Item => item ??= Reported(BuildItem());

    /// <summary>
    /// A reward held up inside a screen that stays open: it pops in on "Open" and out on "Close". After a skip one screen
    /// shows every reward in turn, so a held reward pops in again for the next "Open".
    /// </summary>
    public AnimatorController RewardContainer => rewardContainer ??= Reported(BuildRewardContainer());

    public AnimatorController Chest => chest ??= Reported(BuildChest());

    public AnimatorController Chapter => chapter ??= Reported(BuildChapter());

    /// <summary>
    /// The base layer opens and closes the screen, while a second layer picks the win or lose look
    /// from the "Win" bool, so the look can change without replaying the opening.
    /// </summary>
    private static AnimatorController BuildBackground()
    {
        var open = new AnimationClip("GameEndBackgroundOpen", 0.45f)
            .Alpha("", Key.At(0f, 0f), Key.At(0.35f, 1f, Ease.OutCubic))
            .Scale("Still", Key.At(0f, 1.08f), Key.At(0.45f, 1f, Ease.OutCubic))
            .Anchored("Column/Header", Key.At(0f, new Vector2(0, 300)), Key.At(0.45f, new Vector2(0, -36), Ease.OutBack));
        var close = new AnimationClip("GameEndBackgroundClose", 0.25f).Alpha("", Key.At(0f, 1f), Key.At(0.25f, 0f, Ease.InCubic));
        var controller = DefaultScreenController.Create(open, close, name: "GameEndBackground").AddBool("Win");
        var look = controller.AddLayer("Look");
        // Each look clears the other's overlay at its first key and then fades in its own, so glow
        // and shade do not show together.
        var lose = look.AddState("Lose", new AnimationClip("LoseLook", 0.3f).Alpha("WinGlow", Key.At(0f, 0f)).Alpha("LoseShade", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic)));
        var win = look.AddState("Win", new AnimationClip("WinLook", 0.3f).Alpha("LoseShade", Key.At(0f, 0f)).Alpha("WinGlow", Key.At(0f, 0f), Key.At(0.3f, 1f, Ease.OutCubic)));
        // Lose is the starting look, shown until "Win" is set; the two transitions then follow the
        // bool in both directions.
        look.DefaultState = lose;
        lose.AddTransition(win).If("Win");
        win.AddTransition(lose).IfNot("Win");
        return controller;
    }

    private static AnimatorController BuildRewardContainer()
    {
        var controller = DefaultScreenController.Create(ScreenAnimations.PopupOpen(), ScreenAnimations.PopupClose(), new AnimationClip("RewardContainerIdle", 1.2f),
            name: "GameEndRewardContainer");
        var layer = controller.BaseLayer;
        // This extra way from Idle back to Open lets one container show several rewards in turn
        // without closing between them. Both lookups rely on DefaultScreenController having made
        // states with these hashes.
        layer.FindState(DefaultScreenController.IdleHash)!.AddTransition(layer.FindState(DefaultScreenController.OpenHash)!).If("Open");
        return controller;
    }

    /// <summary>
    /// The counter cycles through Hidden, Showing, Shown and Hiding. "Enable" and "Disable" start
    /// the moves, and the end of a clip finishes them.
    /// </summary>
    private static AnimatorController BuildCounter()
    {
        var controller = new AnimatorController("GameEndLevelCounter").AddTrigger("Enable").AddTrigger("Disable").AddBool("Win");
        var layer = controller.BaseLayer;
        // Holds the same alpha 0 and scale 0.6 that the show clip starts from, so the counter does
        // not jump when it begins to appear.
        var hidden = layer.AddState("Hidden", new AnimationClip("CounterHidden", 0.05f).Alpha("", Key.At(0f, 0f)).Scale("", Key.At(0f, 0.6f)));
        var showing = layer.AddState("Showing", new AnimationClip("CounterShow", 0.35f)
            .Alpha("", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic)).Scale("", Key.At(0f, 0.6f), Key.At(0.35f, 1f, Ease.OutBack)));
        var shown = layer.AddState("Shown", new AnimationClip("CounterShown", 0.05f).Alpha("", Key.At(0f, 1f)).Scale("", Key.At(0f, 1f)));
        var hiding = layer.AddState("Hiding", new AnimationClip("CounterHide", 0.2f)
            .Alpha("", Key.At(0f, 1f), Key.At(0.2f, 0f, Ease.InCubic)).Scale("", Key.At(0f, 1f), Key.At(0.2f, 0.8f, Ease.InCubic)));
        layer.DefaultState = hidden;
        hidden.AddTransition(showing).If("Enable");
        // An exit transition has no trigger; it is taken when the 0.35 s show clip has run out.
        showing.AddExitTransition(shown);
        shown.AddTransition(hiding).If("Disable");
        // "Disable" is also heard while the counter is still appearing, so an early hide need not
        // wait for Shown.
        showing.AddTransition(hiding).If("Disable");
        hiding.AddExitTransition(hidden);
        // The reverse case: "Enable" during hiding brings the counter back without passing through
        // Hidden.
        hiding.AddTransition(showing).If("Enable");
        // The crown has its own layer, so "Win" can be set before, during or after the counter's
        // appearance.
        var look = controller.AddLayer("Look");
        var plain = look.AddState("Plain", new AnimationClip("CounterPlain", 0.2f).Alpha("Crown", Key.At(0f, 0f)));
        var won = look.AddState("Won", new AnimationClip("CounterWon", 0.4f).Alpha("Crown", Key.At(0f, 0f), Key.At(0.4f, 1f, Ease.OutCubic))
            .Scale("Crown", Key.At(0f, 0.4f), Key.At(0.4f, 1f, Ease.OutBack)));
        look.DefaultState = plain;
        plain.AddTransition(won).If("Win");
        won.AddTransition(plain).IfNot("Win");
        return controller;
    }

    private static AnimatorController BuildCelebration()
    {
        // A second key that repeats the start value holds a part back until its turn. The stars
        // begin at 0.45, 0.6 and 0.75 s and take 0.3 s each, so the last lands at 1.05 s, and the
        // subtitle fades in from 0.9 to 1.2 s.
        var open = new AnimationClip("CelebrationOpen", CelebrationSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
            .Alpha("Rays", Key.At(0f, 0f), Key.At(0.5f, 0.9f, Ease.OutCubic))
            .Scale("Rays", Key.At(0f, 0.4f), Key.At(0.6f, 1f, Ease.OutCubic))
            .Scale("Heading", Key.At(0f, 0f), Key.At(0.1f, 0f), Key.At(0.45f, 1f, Ease.OutBack))
            .Scale("Stars/Star0", Key.At(0f, 0f), Key.At(0.45f, 0f), Key.At(0.75f, 1f, Ease.OutBack))
            .Scale("Stars/Star1", Key.At(0f, 0f), Key.At(0.6f, 0f), Key.At(0.9f, 1f, Ease.OutBack))
            .Scale("Stars/Star2", Key.At(0f, 0f), Key.At(0.75f, 0f), Key.At(1.05f, 1f, Ease.OutBack))
            .Alpha("Subtitle", Key.At(0f, 0f), Key.At(0.9f, 0f), Key.At(1.2f, 1f, Ease.OutCubic))
            .Scale("Heading", Key.At(1.5f, 1f), Key.At(1.7f, 1.06f, Ease.OutCubic), Key.At(CelebrationSeconds, 1f, Ease.InOutCubic));
        var close = new AnimationClip("CelebrationClose", 0.3f)
            .Alpha("", Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.InCubic))
            .Scale("Heading", Key.At(0f, 1f), Key.At(0.3f, 1.25f, Ease.InCubic));
        var controller = DefaultScreenController.Create(open, close, name: "GameEndCelebration").AddTrigger("Skip");
        var layer = controller.BaseLayer;
        // Found by state name, so these strings must match the names DefaultScreenController gives
        // its states; the null-forgiving marks mean a miss shows up only when the state is used.
        var opening = layer.FindState(Animator.StringToHash("Open"))!;
        var closing = layer.FindState(Animator.StringToHash("Close"))!;
        // Lets a skip cut the opening short and go straight to the closing clip instead of waiting
        // out the 1.9 s.
        opening.AddTransition(closing).If("Skip");
        return controller;
    }

    /// <summary>
    /// A reward item waits in Hidden, appears at normal or fast speed, rests in a looping Idle and
    /// ends in Gone. Leaving is possible from any state, the coin expansion only from Idle, and the
    /// multiplier text runs on a layer of its own.
    /// </summary>
    private static AnimatorController BuildItem()
    {
        var controller = new AnimatorController("RewardItem");
        // Callers fire these by exact text, so the odd capitals in the "NewEndFLow" names must be
        // kept or changed on both sides.
        foreach (var trigger in (string[])["MoveToTopSlot", "FadeOut", "UpdateRewards", "HideText", "HideEffects", "HideInstant", "FadeOutCoin",
                     "NewEndFLowIntro", "NewEndFLowIntroFast", "NewEndFLowIdle", "SkipToIdle", "ExpandCoin"])
            controller.AddTrigger(trigger);
        controller.AddBool("ShouldShowTextMultiplier");
        var layer = controller.BaseLayer;
        // Body scale and alpha are both 0 here, so nothing of the item is seen until a trigger
        // arrives.
        var hidden = layer.AddState("Hidden", new AnimationClip("ItemHidden", 0.05f).Scale("Body", Key.At(0f, 0f)).Alpha("", Key.At(0f, 0f)));
        var appear = layer.AddState("Appear", Appear("ItemAppear", 0.45f));
        var appearFast = layer.AddState("AppearFast", Appear("ItemAppearFast", 0.25f));
        var idle = layer.AddState("Idle", new AnimationClip("ItemIdle", 1.6f, loop: true)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.8f, 1.04f, Ease.InOutCubic), Key.At(1.6f, 1f, Ease.InOutCubic)).Alpha("", Key.At(0f, 1f)));
        var leave = layer.AddState("Leave", new AnimationClip("ItemLeave", 0.3f)
            .Alpha("", Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.InCubic)).Anchored("Body", Key.At(0f, Vector2.Zero), Key.At(0.3f, new Vector2(0, -60), Ease.InCubic)));
        var coinFade = layer.AddState("CoinFade", new AnimationClip("ItemCoinFade", 0.25f)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.1f, 1.15f, Ease.OutCubic), Key.At(0.25f, 0.2f, Ease.InCubic)).Alpha("", Key.At(0f, 1f), Key.At(0.25f, 0f)));
        var gone = layer.AddState("Gone", new AnimationClip("ItemGone", 0.05f).Alpha("", Key.At(0f, 0f)));
        // The event fires at 0.25 s, the moment the body peaks at 1.35, so code reacting to it
        // stays in step with the pop only if both times move together.
        var expand = layer.AddState("Coin Expand", new AnimationClip("CoinExpand", 0.5f)
            .Scale("Body", Key.At(0f, 1f), Key.At(0.25f, 1.35f, Ease.OutCubic), Key.At(0.5f, 1f, Ease.OutBack))
            .Event(0.25f, "OnCoinExpandingPopped"));
        // Has no transition of its own: an expanded coin stays at normal size until one of the
        // any-state triggers takes it away.
        var expanded = layer.AddState("Coin Expanded", new AnimationClip("CoinExpanded", 0.3f).Scale("Body", Key.At(0f, 1f)));
        layer.DefaultState = hidden;
        // Three different triggers share one entrance, so callers may use any of them on a hidden
        // item with the same result.
        foreach (var trigger in (string[])["MoveToTopSlot", "NewEndFLowIntro", "UpdateRewards"])
            hidden.AddTransition(appear).If(trigger);
        hidden.AddTransition(appearFast).If("NewEndFLowIntroFast");
        // Skips the entrance altogether: the item goes from hidden to full size at once.
        hidden.AddTransition(idle).If("SkipToIdle");
        appear.AddExitTransition(idle);
        appearFast.AddExitTransition(idle);
        // These three start from any state, so an item can be removed while still appearing or
        // expanding. "FadeOut" and "FadeOutCoin" play a clip before Gone, whereas "HideInstant"
        // goes there directly.
        layer.AddAnyStateTransition(leave).If("FadeOut");
        layer.AddAnyStateTransition(coinFade).If("FadeOutCoin");
        layer.AddAnyStateTransition(gone).If("HideInstant");
        // Gone is where removal ends; no transition leads from it back to Hidden or Appear, so the
        // entrance triggers do not revive the item.
        leave.AddExitTransition(gone);
        coinFade.AddExitTransition(gone);
        // Heard only in Idle, so the expansion starts from a body that has finished its entrance.
        idle.AddTransition(expand).If("ExpandCoin");
        expand.AddExitTransition(expanded);
        // A separate layer lets the multiplier come and go with its bool whatever the base layer
        // is playing.
        var multiplier = controller.AddLayer("Multiplier");
        var off = multiplier.AddState("MultiplierOff", new AnimationClip("MultiplierOff", 0.2f)
            .Alpha("Multiplier", Key.At(0f, 1f), Key.At(0.2f, 0f, Ease.InCubic)));
        var on = multiplier.AddState("MultiplierOn", new AnimationClip("MultiplierOn", 0.35f)
            .Alpha("Multiplier", Key.At(0f, 0f), Key.At(0.15f, 1f, Ease.OutCubic)).Scale("Multiplier", Key.At(0f, 2.2f), Key.At(0.35f, 1f, Ease.OutBack)));
        multiplier.DefaultState = off;
        off.AddTransition(on).If("ShouldShowTextMultiplier");
        on.AddTransition(off).IfNot("ShouldShowTextMultiplier");
        return controller;
    }

    /// <summary>
    /// Builds the entrance for a given length, with the fade taking the first 40 percent: at 0.45 s
    /// the item is opaque by 0.18 s, at 0.25 s by 0.1 s. The body drops from 80 to its place and
    /// grows from 0.2 over the full length.
    /// </summary>
    private static AnimationClip Appear(string name, float seconds) => new AnimationClip(name, seconds)
        .Alpha("", Key.At(0f, 0f), Key.At(seconds * 0.4f, 1f, Ease.OutCubic))
        .Scale("Body", Key.At(0f, 0.2f), Key.At(seconds, 1f, Ease.OutBack))
        .Anchored("Body", Key.At(0f, new Vector2(0, 80)), Key.At(seconds, Vector2.Zero, Ease.OutCubic));

    private static AnimatorController BuildChest()
    {
        // The chest travels its path and reaches full size by 0.6 s, then bumps to 1.12 at 0.66 s.
        // The open event and the start of the rays sit on that same 0.66 s, with the sound 0.04 s
        // earlier, so these times must be moved as a group.
        var open = new AnimationClip("ChestOpen", ChestOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
            .Track("Path", PathTime, Key.At(0f, 0f), Key.At(0.6f, 1f, Ease.OutCubic))
            .Scale("Chest", Key.At(0f, 0.4f), Key.At(0.6f, 1f, Ease.OutBack), Key.At(0.66f, 1.12f, Ease.OutCubic), Key.At(0.8f, 1f, Ease.OutBack))
            .Alpha("Rays", Key.At(0f, 0f), Key.At(0.66f, 0f), Key.At(1.0f, 1f, Ease.OutCubic))
            .Scale("Rays", Key.At(0.66f, 0.3f), Key.At(1.1f, 1f, Ease.OutBack))
            .Scale("Heading", Key.At(0f, 0f), Key.At(0.2f, 0f), Key.At(0.55f, 1f, Ease.OutBack))
            .Alpha("Body", Key.At(0f, 0f), Key.At(1.0f, 0f), Key.At(ChestOpenSeconds, 1f, Ease.OutCubic))
            .Event(0.62f, "PlayOpenSfx")
            .Event(0.66f, "OnAnimationEventSetChestsOpen");
        // The glows are told to hide at 0.02 s, almost as the close begins, so they do not linger
        // over the shrinking chest.
        var close = new AnimationClip("ChestClose", 0.35f)
            .Alpha("", Key.At(0f, 1f), Key.At(0.35f, 0f, Ease.InCubic))
            .Scale("Chest", Key.At(0f, 1f), Key.At(0.35f, 0.7f, Ease.InBack))
            .Event(0.02f, "OnAnimationEventHideChestGlows");
        return DefaultScreenController.Create(open, close, name: "ChestRewards");
    }

    private static AnimatorController BuildChapter()
    {
        // The photo lands at 0.5 s with a tilt of 4 degrees. The stamp stays invisible at 2.5
        // times its size until 0.7 s and is pressed down by 0.9 s, so it falls on a photo already
        // at rest.
        var open = new AnimationClip("ChapterOpen", ChapterOpenSeconds)
            .Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f, Ease.OutCubic))
            .Scale("Photo", Key.At(0f, 1.6f), Key.At(0.5f, 1f, Ease.OutBack))
            .Angle("Photo", Key.At(0f, -18f), Key.At(0.5f, 4f, Ease.OutBack))
            .Alpha("Photo/Stamp", Key.At(0f, 0f), Key.At(0.7f, 0f), Key.At(0.8f, 1f))
            .Scale("Photo/Stamp", Key.At(0f, 2.5f), Key.At(0.7f, 2.5f), Key.At(0.9f, 1f, Ease.OutBack))
            .Scale("Heading", Key.At(0f, 0f), Key.At(0.3f, 0f), Key.At(0.65f, 1f, Ease.OutBack));
        // Starts from the 4 degree tilt the opening ends with, so the photo does not jerk. It
        // shrinks along the path for the whole clip and fades only from 0.75 s to the end, after
        // heading and dim are gone at 0.25 and 0.5 s. The root is not faded here, so another child
        // added under it would need a track of its own.
        var close = new AnimationClip("ChapterClose", ChapterCloseSeconds)
            .Track("Path", PathTime, Key.At(0f, 0f), Key.At(ChapterCloseSeconds, 1f, Ease.InOutCubic))
            .Scale("Photo", Key.At(0f, 1f), Key.At(ChapterCloseSeconds, 0.18f, Ease.InCubic))
            .Angle("Photo", Key.At(0f, 4f), Key.At(ChapterCloseSeconds, 0f))
            .Alpha("Dim", Key.At(0f, 1f), Key.At(0.5f, 0f, Ease.InCubic))
            .Alpha("Heading", Key.At(0f, 1f), Key.At(0.25f, 0f, Ease.InCubic))
            .Alpha("Photo", Key.At(0.75f, 1f), Key.At(ChapterCloseSeconds, 0f));
        return DefaultScreenController.Create(open, close, name: "ChapterCompleted");
    }
}
