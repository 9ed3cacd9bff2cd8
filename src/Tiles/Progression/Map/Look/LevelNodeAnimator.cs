/*
 * Builds one controller with two layers that write different properties, so they don't compete:
 * the base layer switches the discs, stars, marker and glow, and the second only sets the number's
 * alpha. Look makes the clip for each base state and Pop adds the unlock's scaling to it. The
 * clips find their targets by path, so the names here must match the objects LevelNodeTemplate
 * creates.
 */
namespace Tiles.Progression.Map.Look;

/// <summary>
/// The node's looks by "State" (0 locked, 1 current, 2 reached): an unlock asked to attract attention pops the
/// disc in; the current node's marker bobs and its glow breathes. "IsInLockedChapter" softens the number.
/// </summary>
public static class LevelNodeAnimator
{
    public const string State = "State";
    public const string AttractAttention = "AttractAttention";
    public const string IsInLockedChapter = "IsInLockedChapter";

    public static AnimatorController Create()
    {
        var c = new AnimatorController("LevelNode").AddInt(State).AddBool(AttractAttention).AddBool(IsInLockedChapter);
        var layer = c.BaseLayer;
        // These two looks hold still: each track has one key at 0, so a length of 0.01 is enough.
        var locked = layer.AddState("Locked", Look("locked", 0.01f, locked: true));
        layer.DefaultState = locked;
        var reached = layer.AddState("Default", Look("default", 0.01f, reached: true));
        // The loop's first and last keys are equal (92 and 92, 0.92 and 0.92), so it repeats
        // without a jump. 92 is also the height at which the template places the pointer.
        var current = layer.AddState("Current", Look("current", 1.2f, current: true, loop: true)
            .Anchored("Canvas/Pointer", Key.At(0f, new Vector2(0, 92)), Key.At(0.6f, new Vector2(0, 116), Ease.InOutSine), Key.At(1.2f, new Vector2(0, 92), Ease.InOutSine))
            .Scale("Canvas/Glow", Key.At(0f, Vector3.One * 0.92f), Key.At(0.6f, Vector3.One * 1.06f, Ease.InOutSine), Key.At(1.2f, Vector3.One * 0.92f, Ease.InOutSine)));
        // The pop shows the look the node unlocks into: a level to play next never flashes the look of a won one.
        var unlock = layer.AddState("Unlock", Pop(Look("unlock", 0.45f, reached: true, glow: true)));
        var unlockCurrent = layer.AddState("UnlockCurrent", Pop(Look("unlock-current", 0.45f, current: true, glow: true)));

        // State 1 with AttractAttention also meets the next condition and the plain one to
        // "Current", so this transition has to come first. The next then serves State 2, and the
        // plain ones serve nodes that change without attention.
        locked.AddTransition(unlockCurrent).IsEqual(State, 1).If(AttractAttention);
        locked.AddTransition(unlock).NotEqual(State, 0).If(AttractAttention);
        // Only the step to the matching look waits for the pop to end. A change of State to 2 or 0
        // meanwhile leaves at once.
        unlockCurrent.AddTransition(current).IsEqual(State, 1).AfterExitTime();
        unlockCurrent.AddTransition(unlock).IsEqual(State, 2);
        unlockCurrent.AddTransition(locked).IsEqual(State, 0);
        locked.AddTransition(current).IsEqual(State, 1);
        locked.AddTransition(reached).IsEqual(State, 2);
        unlock.AddTransition(current).IsEqual(State, 1).AfterExitTime();
        unlock.AddTransition(reached).IsEqual(State, 2).AfterExitTime();
        unlock.AddTransition(locked).IsEqual(State, 0);
        reached.AddTransition(current).IsEqual(State, 1);
        reached.AddTransition(locked).IsEqual(State, 0);
        current.AddTransition(reached).IsEqual(State, 2);
        current.AddTransition(locked).IsEqual(State, 0);

        var chapter = c.AddLayer("Chapter");
        var open = chapter.AddState("Reachable", new AnimationClip("reachable", 0.2f).Alpha("Canvas/Button/Number", Key.At(0f, 1f)));
        chapter.DefaultState = open;
        var far = chapter.AddState("Far", new AnimationClip("far", 0.2f).Alpha("Canvas/Button/Number", Key.At(0f, 0.8f)));
        open.AddTransition(far).If(IsInLockedChapter);
        far.AddTransition(open).IfNot(IsInLockedChapter);
        return c;
    }

    /// <summary>
    /// The last keys fall at 0.45, the length both callers give their clip; a shorter clip would
    /// end before the disc is back at full size.
    /// </summary>
    private static AnimationClip Pop(AnimationClip look) => look
        .Scale("Canvas/Button", Key.At(0f, Vector3.One * 0.55f), Key.At(0.25f, Vector3.One * 1.18f, Ease.OutCubic), Key.At(0.45f, Vector3.One, Ease.InOutSine))
        .Scale("Canvas/Glow", Key.At(0f, Vector3.One * 0.4f), Key.At(0.3f, Vector3.One * 1.3f, Ease.OutCubic), Key.At(0.45f, Vector3.One, Ease.InOutSine));

    /// <summary>
    /// Writes all six objects in each clip, the inactive ones too, so a state never keeps a part
    /// switched on by the one before it. For example, "UnlockCurrent" passes current and glow,
    /// which shows the current disc, pointer and glow and hides the stars.
    /// </summary>
    private static AnimationClip Look(string name, float length, bool locked = false, bool reached = false, bool current = false, bool loop = false, bool glow = false)
    {
        var clip = new AnimationClip(name, length, loop)
            .Active("Canvas/Button/Locked", Key.At(0f, locked))
            .Active("Canvas/Button/Default", Key.At(0f, reached))
            .Active("Canvas/Button/" + LevelNodeTemplate.WonStarsName, Key.At(0f, reached))
            .Active("Canvas/Button/Current", Key.At(0f, current))
            .Active("Canvas/Pointer", Key.At(0f, current))
            .Active("Canvas/Glow", Key.At(0f, current || glow));
        // The unlock pop scales the disc itself.
        return glow ? clip : clip.Scale("Canvas/Button", Key.At(0f, Vector3.One));
    }
}
