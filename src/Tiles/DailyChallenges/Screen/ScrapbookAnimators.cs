/*
 * Builds, in code, the animator controllers that move the scrapbook's nodes. Each public method
 * returns a new controller: it declares the parameters, adds states with their clips, joins them
 * with transitions and picks a default state. ScrapbookParts attaches several of them to the nodes
 * it makes. Clips find children by path from the animator's node, an empty path being the node
 * itself, so child names there and paths here must change together. Parameter names bind in the
 * same way, since code such as ScrapbookHeaderArrow sets them by the hash of the same text.
 */
using Quorvex.UI.Paths;
using Tiles.Core.GameTypes;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The scrapbook's state machines, as an editor would set them: the segment's six looks, the picture's shine and
/// glare, the reward's flight, the backpack and its socket, a breadcrumb, and the page's own "Empty" and "Completed".
/// </summary>
public static class ScrapbookAnimators
{
    /// <summary>
    /// Lets a clip key a position along a path. The setter calls UpdateTarget straight after
    /// storing the time, so each sampled value also places the path's target; Flight keys it from 0
    /// to 1.
    /// </summary>
    private static readonly AnimatedProperty<UIFollowPath, float> PathTime =
        AnimatedProperty<UIFollowPath, float>.Of("TargetTime", p => p.TargetTime, (p, t) =>
        {
            p.TargetTime = t;
            p.UpdateTarget();
        });

    /// <summary>Children: "Cover" (the paper), "Button", "Icon", "Tick". Layer 0 follows the integer "State".</summary>
    public static AnimatorController Segment()
    {
        var controller = new AnimatorController("DailyChallengeSegment")
            .AddInt("State").AddFloat("UnlockableAdState").AddTrigger("OnClick");
        var layer = controller.BaseLayer;
        // States take their names from the enum through nameof, and the filter that wires up
        // Completed further down compares against those same names.
        var locked = layer.AddState(nameof(DailyChallengeSegmentState.Locked), Pose("locked", cover: 1, button: false, icon: true));
        AddState(layer, DailyChallengeSegmentState.Locked, locked);
        AddState(layer, DailyChallengeSegmentState.LockedWithTimer, layer.AddState(nameof(DailyChallengeSegmentState.LockedWithTimer), Pose("timer", cover: 1, button: true, icon: true)));
        AddState(layer, DailyChallengeSegmentState.Unlockable, layer.AddState(nameof(DailyChallengeSegmentState.Unlockable), Pose("unlockable", cover: 1, button: true, icon: true)));
        // The button swells from 1 to 1.06 at 0.7 s and is back at 1 at 1.4 s. First and last keys
        // are equal, so the loop restarts without a jump.
        AddState(layer, DailyChallengeSegmentState.Playable, layer.AddState(nameof(DailyChallengeSegmentState.Playable), new AnimationClip("playable", 1.4f, loop: true)
            .Alpha("Cover", Key.At(0f, 1f)).Active("Button", Key.At(0f, true)).Active("Icon", Key.At(0f, false)).Active("Tick", Key.At(0f, false))
            .Scale("Button", Key.At(0f, 1f), Key.At(0.7f, 1.06f, Ease.InOutSine), Key.At(1.4f, 1f, Ease.InOutSine))));
        // Won: the paper peels up and fades, and the tick is stamped on the revealed piece. A cleared piece of a whole
        // picture is not stamped again when a fresh model calls it completed.
        var completed = layer.AddState(nameof(DailyChallengeSegmentState.Completed), new AnimationClip("completed", 0.4f)
            .Active("Button", Key.At(0f, false)).Active("Icon", Key.At(0f, false)).Active("Tick", Key.At(0f, true))
            .Alpha("Cover", Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.OutCubic)).Scale("Cover", Key.At(0f, 1f), Key.At(0.3f, 1.08f, Ease.OutCubic))
            .Alpha("Tick", Key.At(0.1f, 0f), Key.At(0.25f, 1f)).Scale("Tick", Key.At(0.1f, 0f), Key.At(0.3f, 1.2f, Ease.OutCubic), Key.At(0.4f, 1f, Ease.InOutSine)));
        // The picture is whole: the ticks go too.
        AddState(layer, DailyChallengeSegmentState.Clear, layer.AddState(nameof(DailyChallengeSegmentState.Clear), new AnimationClip("clear", 0.35f)
            .Active("Button", Key.At(0f, false)).Active("Icon", Key.At(0f, false)).Alpha("Cover", Key.At(0f, 0f))
            .Alpha("Tick", Key.At(0f, 1f), Key.At(0.3f, 0f, Ease.InCubic)).Scale("Tick", Key.At(0f, 1f), Key.At(0.3f, 0.5f, Ease.InCubic))
            .Active("Tick", Key.At(0f, true), Key.At(0.35f, false))));
        // Completed gets no any-state transition; each covered or playable look gets its own edge
        // to it instead. The loop sees only states already added, so a new look must be added
        // above it or it can't reach Completed.
        foreach (var open in layer.States.Where(s => s.Name is not (nameof(DailyChallengeSegmentState.Completed) or nameof(DailyChallengeSegmentState.Clear))))
            open.AddTransition(completed).IsEqual("State", (int)DailyChallengeSegmentState.Completed);
        layer.DefaultState = locked;
        // The press has its own layer because it scales the segment's root while the base layer's
        // clips key only the children. A tap can therefore play over any look without disturbing
        // it.
        var press = controller.AddLayer("Press");
        var still = press.AddState("Idle");
        var pressed = press.AddState("Press", new AnimationClip("press", 0.2f).Scale("", Key.At(0f, 1f), Key.At(0.08f, 0.94f, Ease.OutCubic), Key.At(0.2f, 1f, Ease.OutBack)));
        still.AddTransition(pressed).If("OnClick");
        pressed.AddExitTransition(still);
        press.DefaultState = still;
        return controller;
    }

    /// <summary>Children: "Frame/Shine" (a halo) and "Frame/Window/Glare" (a band of light). Layer 1 rests in "Empty".</summary>
    public static AnimatorController Picture()
    {
        var controller = new AnimatorController("DailyChallengePicture").AddInt("RandomShineLoop").AddBool("Shinning").AddTrigger("ScrapbookCompleted");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("still", 0.2f).Alpha("Frame/Shine", Key.At(0f, 0f)));
        // The halo pulses between 0.15 and 0.75 alpha and ends on its starting value, which keeps
        // the loop seamless. The 0.2 s fades below blend it with the still state's zero alpha,
        // whatever point of the pulse it is left at.
        var shine = layer.AddState("Shine", new AnimationClip("shine", 1.6f, loop: true)
            .Alpha("Frame/Shine", Key.At(0f, 0.15f), Key.At(0.8f, 0.75f, Ease.InOutSine), Key.At(1.6f, 0.15f, Ease.InOutSine)));
        idle.AddTransition(shine).If("Shinning").Fade(0.2f);
        shine.AddTransition(idle).IfNot("Shinning").Fade(0.2f);
        layer.DefaultState = idle;
        var glare = controller.AddLayer("Glare");
        var empty = glare.AddState("Empty");
        // The band travels from 760 left to 760 right of the window's centre. The window is 900
        // wide, so its edges lie at 450 and the mask hides the band at both ends of the sweep. It
        // arrives at 0.9 s and is switched off at 1.1 s, while the frame swells to 1.05 and
        // settles by 0.6 s.
        var sweep = glare.AddState("Glare", new AnimationClip("glare", 1.1f)
            .Active("Frame/Window/Glare", Key.At(0f, true), Key.At(1.1f, false))
            .Anchored("Frame/Window/Glare", Key.At(0f, new Vector2(-760, 0)), Key.At(0.9f, new Vector2(760, 0), Ease.InOutCubic))
            .Scale("Frame", Key.At(0f, 1f), Key.At(0.25f, 1.05f, Ease.OutCubic), Key.At(0.6f, 1f, Ease.InOutSine)));
        empty.AddTransition(sweep).If("ScrapbookCompleted");
        // The sweep plays once per trigger and returns by itself to a state without a clip, so
        // this layer keys nothing at rest.
        sweep.AddExitTransition(empty);
        glare.DefaultState = empty;
        return controller;
    }

    /// <summary>On the flight's path: "Spark" follows it from the segment to the backpack, then layer 0 rests in "Empty".</summary>
    public static AnimatorController Flight()
    {
        var controller = new AnimatorController("DailyChallengeRewardEffect").AddTrigger("StartEffect");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("hidden", 0.1f).Active("Spark", Key.At(0f, false)));
        // The path time reaches 1 at 0.75 s, and the finish burst and the backpack's hop are timed
        // to that arrival. The trail stops at 0.78 s and the spark disappears at 0.8 s, so
        // changing the flight's length means moving these keys and events together. The event
        // names must match those DailyChallengeRewardEffect binds.
        var fly = layer.AddState("Fly", new AnimationClip("fly", 0.8f)
            .Active("Spark", Key.At(0f, true), Key.At(0.8f, false))
            .Track("", PathTime, Key.At(0f, 0f), Key.At(0.75f, 1f, Ease.InOutCubic))
            .Scale("Spark", Key.At(0f, 0.4f), Key.At(0.2f, 1.3f, Ease.OutCubic), Key.At(0.75f, 0.7f, Ease.InCubic))
            .Angle("Spark", Key.At(0f, 0f), Key.At(0.8f, 360f))
            .Event(0f, "PlayStartBurst").Event(0.75f, "PlayFinishBurst").Event(0.75f, "PlayBackpackHop").Event(0.78f, "StopTrailParticles"));
        // Looks like Idle but has its own name, so a flight that has landed can be told from one
        // that never started.
        var empty = layer.AddState("Empty", new AnimationClip("landed", 0.1f).Active("Spark", Key.At(0f, false)));
        idle.AddTransition(fly).If("StartEffect");
        // Without this second edge only the first reward would fly, because nothing leads from
        // Empty back to Idle.
        empty.AddTransition(fly).If("StartEffect");
        fly.AddExitTransition(empty);
        layer.DefaultState = idle;
        return controller;
    }

    /// <summary>The backpack: shown or packed away by "IsVisible", and a hop on layer 1.</summary>
    public static AnimatorController Backpack()
    {
        // "IsVisible" starts true to agree with the default state. Were it to start false, the bag
        // would begin packing itself away as soon as it appeared.
        var controller = new AnimatorController("Backpack").AddBool("IsVisible", true).AddTrigger("DoHop");
        var layer = controller.BaseLayer;
        var shown = layer.AddState("Visible", new AnimationClip("show", 0.3f).Alpha("", Key.At(0f, 0f), Key.At(0.2f, 1f)).Scale("", Key.At(0f, 0.6f), Key.At(0.3f, 1f, Ease.OutBack)));
        // Both clips key the same two properties, alpha and scale, and each ends on the values its
        // state rests at. A property added to one needs its counterpart in the other, or it would
        // keep its last value after the switch.
        var hidden = layer.AddState("Hidden", new AnimationClip("hide", 0.25f).Alpha("", Key.At(0f, 1f), Key.At(0.25f, 0f)).Scale("", Key.At(0f, 1f), Key.At(0.25f, 0.5f, Ease.InCubic)));
        shown.AddTransition(hidden).IfNot("IsVisible");
        hidden.AddTransition(shown).If("IsVisible");
        layer.DefaultState = shown;
        AddHop(controller, "Idle", 1.22f);
        return controller;
    }

    /// <summary>The counter's socket under the backpack: "Idle", packed away into "Idle Hidden"; a hop on layer 1.</summary>
    public static AnimatorController BackpackSocket()
    {
        var controller = new AnimatorController("BackpackSocket").AddBool("IsVisible", true).AddTrigger("DoHop");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", new AnimationClip("shown", 0.1f).Alpha("", Key.At(0f, 1f)).Scale("", Key.At(0f, 1f)));
        // The socket swells to 1.25 by 0.12 s and then shrinks to nothing, staying opaque until
        // 0.2 s so that the swell is seen before the fade.
        var hiding = layer.AddState("Hide", new AnimationClip("hide", 0.35f)
            .Scale("", Key.At(0f, 1f), Key.At(0.12f, 1.25f, Ease.OutCubic), Key.At(0.35f, 0f, Ease.InBack)).Alpha("", Key.At(0.2f, 1f), Key.At(0.35f, 0f)));
        var hidden = layer.AddState("Idle Hidden", new AnimationClip("hidden", 0.1f).Alpha("", Key.At(0f, 0f)).Scale("", Key.At(0f, 0f)));
        idle.AddTransition(hiding).IfNot("IsVisible");
        // Hiding always runs to its end: Hide has no edge back to Idle. If "IsVisible" turns true
        // halfway, the socket still passes through "Idle Hidden" and only then returns, at once,
        // since Idle's clip has single keys at time 0.
        hiding.AddExitTransition(hidden);
        hidden.AddTransition(idle).If("IsVisible");
        layer.DefaultState = idle;
        AddHop(controller, "Idle", 1.3f);
        return controller;
    }

    /// <summary>One breadcrumb: bigger and golden while "IsSelected".</summary>
    public static AnimatorController Crumb()
    {
        var controller = new AnimatorController("Breadcrumb").AddBool("IsSelected");
        var layer = controller.BaseLayer;
        var off = layer.AddState("Off", new AnimationClip("off", 0.2f).Scale("", Key.At(0f, 1f)).Color("", Key.At(0f, new SkiaSharp.SKColor(0xF4, 0xE8, 0xD4))));
        // The colour has one key at time 0 and changes at once, while the size takes 0.3 s to grow
        // to 1.35. Off sets both back, so the two clips must key the same properties.
        var on = layer.AddState("On", new AnimationClip("on", 0.3f)
            .Scale("", Key.At(0f, 1f), Key.At(0.3f, 1.35f, Ease.OutBack)).Color("", Key.At(0f, new SkiaSharp.SKColor(0xFF, 0xC8, 0x2E))));
        off.AddTransition(on).If("IsSelected");
        on.AddTransition(off).IfNot("IsSelected");
        layer.DefaultState = off;
        return controller;
    }

    /// <summary>A header arrow (its arrow at "Face/Icon"): a press that tilts it, a greyed look while "IsDisabled", and a nudge loop while "DoNoticeLoop".</summary>
    public static AnimatorController Arrow()
    {
        var controller = new AnimatorController("ScrapbookHeaderArrow").AddTrigger("OnClick").AddBool("IsDisabled").AddBool("DoNoticeLoop");
        var layer = controller.BaseLayer;
        // Keys both alpha and scale because Idle is where the arrow returns from the greyed look,
        // at alpha 0.35, and from a nudge stopped at any size.
        var idle = layer.AddState("Idle", new AnimationClip("idle", 0.2f).Alpha("", Key.At(0f, 1f)).Scale("", Key.At(0f, 1f)));
        var disabled = layer.AddState("Disabled", new AnimationClip("disabled", 0.2f).Alpha("", Key.At(0f, 1f), Key.At(0.2f, 0.35f)));
        // One nudge takes the first half second, 1 to 1.18 and back; the equal keys at 0.5 and 1 s
        // hold the arrow still for the other half before the loop repeats.
        var notice = layer.AddState("Notice", new AnimationClip("notice", 1f, loop: true)
            .Scale("", Key.At(0f, 1f), Key.At(0.25f, 1.18f, Ease.OutCubic), Key.At(0.5f, 1f, Ease.InOutSine), Key.At(1f, 1f)));
        idle.AddTransition(disabled).If("IsDisabled");
        disabled.AddTransition(idle).IfNot("IsDisabled");
        idle.AddTransition(notice).If("DoNoticeLoop");
        notice.AddTransition(idle).IfNot("DoNoticeLoop");
        // Greying wins over nudging. With both flags set, Notice moves on to Disabled, and
        // Disabled is left only when "IsDisabled" clears; the arrow then goes to Idle and from
        // there to Notice if that flag still stands.
        notice.AddTransition(disabled).If("IsDisabled");
        layer.DefaultState = idle;
        // The tilt turns the inner icon while the base layer keys the root, so a press can play
        // during a nudge.
        var press = controller.AddLayer("Press");
        var still = press.AddState("Idle");
        var pressed = press.AddState("Press", new AnimationClip("press", 0.2f).Angle("Face/Icon", Key.At(0f, 0f), Key.At(0.1f, -8f), Key.At(0.2f, 0f)));
        still.AddTransition(pressed).If("OnClick");
        pressed.AddExitTransition(still);
        press.DefaultState = still;
        return controller;
    }

    /// <summary>
    /// The page itself, on its "Look" child: layer 0 rests in "Empty" and plays "Completed" on "ScrapbookCompleted"
    /// (children "Celebration"); "ScrapbookEmpty" shows "MoreAdventures" over the list, "ScrapbookEnded" the note "Ended".
    /// </summary>
    public static AnimatorController Page()
    {
        var controller = new AnimatorController("ScrapbookPage").AddBool("ScrapbookEmpty").AddBool("ScrapbookEnded").AddTrigger("ScrapbookCompleted");
        var layer = controller.BaseLayer;
        var empty = layer.AddState("Empty", new AnimationClip("rest", 0.1f).Active("Celebration", Key.At(0f, false)));
        // The celebration pops to 1.1, settles at 1 by 0.5 s and holds until 1.9 s, since the keys
        // at both times are equal. It then shrinks and fades, and is switched off at 2.2 s, when
        // nothing of it is visible any more.
        var completed = layer.AddState("Completed", new AnimationClip("completed", 2.2f)
            .Active("Celebration", Key.At(0f, true), Key.At(2.2f, false))
            .Scale("Celebration", Key.At(0f, 0f), Key.At(0.35f, 1.1f, Ease.OutBack), Key.At(0.5f, 1f), Key.At(1.9f, 1f), Key.At(2.2f, 0.6f, Ease.InCubic))
            .Alpha("Celebration", Key.At(0f, 0f), Key.At(0.2f, 1f), Key.At(1.9f, 1f), Key.At(2.2f, 0f)));
        empty.AddTransition(completed).If("ScrapbookCompleted");
        completed.AddExitTransition(empty);
        layer.DefaultState = empty;
        var content = controller.AddLayer("Content");
        // "MoreAdventures" is switched off only at 0.25 s, when its alpha has reached 0; an
        // earlier key would cut the fade short. The list is switched on at once beneath it.
        var filled = content.AddState("Filled", new AnimationClip("filled", 0.25f)
            .Active("MoreAdventures", Key.At(0.25f, false)).Alpha("MoreAdventures", Key.At(0f, 1f), Key.At(0.25f, 0f)).Active("List", Key.At(0f, true)));
        var more = content.AddState("MoreAdventures", new AnimationClip("more", 0.3f)
            .Active("MoreAdventures", Key.At(0f, true)).Active("List", Key.At(0f, false))
            .Alpha("MoreAdventures", Key.At(0f, 0f), Key.At(0.3f, 1f)).Scale("MoreAdventures", Key.At(0f, 0.9f), Key.At(0.3f, 1f, Ease.OutBack)));
        filled.AddTransition(more).If("ScrapbookEmpty");
        more.AddTransition(filled).IfNot("ScrapbookEmpty");
        // The page starts with the list off. Unless "ScrapbookEmpty" is set, the transition to
        // Filled is open from the start, and its clip switches the list on.
        content.DefaultState = more;
        // A layer of its own lets the "Ended" note show over either content state. As with Filled,
        // the note is switched off only after its fade is over.
        var ending = controller.AddLayer("Ending");
        var open = ending.AddState("Open", new AnimationClip("open", 0.2f).Active("Ended", Key.At(0.2f, false)).Alpha("Ended", Key.At(0f, 1f), Key.At(0.2f, 0f)));
        var ended = ending.AddState("Ended", new AnimationClip("ended", 0.35f)
            .Active("Ended", Key.At(0f, true)).Alpha("Ended", Key.At(0f, 0f), Key.At(0.35f, 1f)).Scale("Ended", Key.At(0f, 0.8f), Key.At(0.35f, 1f, Ease.OutBack)));
        open.AddTransition(ended).If("ScrapbookEnded");
        ended.AddTransition(open).IfNot("ScrapbookEnded");
        ending.DefaultState = open;
        return controller;
    }

    /// <summary>
    /// Adds no state, despite its name: it lets the layer jump to an existing look from any state
    /// once "State" equals the enum's value. It serves each look except Completed, which must not
    /// be reachable from Clear.
    /// </summary>
    private static void AddState(AnimatorLayer layer, DailyChallengeSegmentState state, AnimatorState look) =>
        layer.AddAnyStateTransition(look).IsEqual("State", (int)state);

    /// <summary>
    /// The still look shared by the three paper-covered states; cover is the paper's alpha. It also
    /// resets the paper's scale and switches the tick off, because Completed leaves the paper at
    /// scale 1.08 and the tick showing. The icon pops from 0.7 to 1 on entry.
    /// </summary>
    private static AnimationClip Pose(string name, float cover, bool button, bool icon) => new AnimationClip(name, 0.2f)
        .Alpha("Cover", Key.At(0f, cover)).Scale("Cover", Key.At(0f, 1f)).Active("Button", Key.At(0f, button)).Active("Icon", Key.At(0f, icon))
        .Scale("Icon", Key.At(0f, 0.7f), Key.At(0.2f, 1f, Ease.OutBack)).Active("Tick", Key.At(0f, false));

    /// <summary>
    /// Adds the hop as a further layer, which is layer 1 for both callers as they add no other. The
    /// height is a peak scale, not a distance: 1.22 makes the node 22 percent larger at 0.12 s, and
    /// it is back at 1 by 0.35 s. The caller must declare the "DoHop" trigger that starts it.
    /// </summary>
    private static void AddHop(AnimatorController controller, string restName, float height)
    {
        var hop = controller.AddLayer("Hop");
        var rest = hop.AddState(restName);
        var hopping = hop.AddState("Hop", new AnimationClip("hop", 0.35f)
            .Scale("", Key.At(0f, 1f), Key.At(0.12f, height, Ease.OutCubic), Key.At(0.35f, 1f, Ease.OutBack)));
        rest.AddTransition(hopping).If("DoHop");
        hopping.AddExitTransition(rest);
        hop.DefaultState = rest;
    }
}
