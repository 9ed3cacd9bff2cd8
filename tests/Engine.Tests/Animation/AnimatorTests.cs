/*
 * Pins down how Animator runs an AnimatorController: transitions, triggers, conditions, layers,
 * clip events, exit times and state behaviours. A test builds a controller, often with TwoStates,
 * gives it to an animator and then moves time. TestRun steps the whole engine, while direct Update
 * calls give an exact delta for checks on blended values. The first state is entered on the first
 * update and not when the controller is assigned, so handlers attached after Probe.Make still see
 * "enter A".
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// State A moves X from 0 to 10 over 0.5 s and B holds X at 100, so the position alone tells
    /// which state is posing the object. Only Go leads out of A. The other parameters give tests
    /// something to build extra conditions on.
    /// </summary>
    private static AnimatorController TwoStates(out AnimatorState a, out AnimatorState b)
    {
        var controller = new AnimatorController("test").AddTrigger("Go").AddBool("Flag").AddInt("Count").AddFloat("Speed");
        a = controller.BaseLayer.AddState("A", new AnimationClip("a", 0.5f).Position("", Key.At(0f, Probe.X(0f)), Key.At(0.5f, Probe.X(10f))));
        b = controller.BaseLayer.AddState("B", new AnimationClip("b", 0.5f).Position("", Key.At(0f, Probe.X(100f))));
        a.AddTransition(b).If("Go");
        return controller;
    }

    private sealed class Reporter : StateMachineBehaviour
    {
        /// <summary>
        /// Static because AddBehaviour takes only the type, which leaves no way to hand a list to
        /// an instance. It is null until a test assigns it, hence the null-conditional calls.
        /// </summary>
        public static List<string>? Log;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Log?.Add("behaviour enter " + state.Name);

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Log?.Add("behaviour exit " + state.Name);
    }

    [Fact]
    public void ExitOfAStateIsRaisedBeforeTheEnterOfTheNext()
    {
        using var run = new TestRun();
        var controller = TwoStates(out var a, out var b);
        a.AddBehaviour<Reporter>();
        b.AddBehaviour<Reporter>();
        var (_, animator, _) = Probe.Make(controller);
        var calls = new List<string>();
        Reporter.Log = calls;
        animator.StateEntered += e => calls.Add("enter " + e.State.Name);
        animator.StateExited += e => calls.Add("exit " + e.State.Name);

        // This step enters A. Go is set only afterwards, so the next step holds the whole change
        // from A to B.
        run.Step();
        animator.SetTrigger("Go");
        run.Step();

        // Within one change the state's behaviour hears of it before the animator's event does,
        // and both exits come before both enters.
        Assert.Equal(["behaviour enter A", "enter A", "behaviour exit A", "exit A", "behaviour enter B", "enter B"], calls);
        Assert.Equal(Animator.StringToHash("B"), animator.GetCurrentStateInfo(0).ShortNameHash);
    }

    [Fact]
    public void TriggersStayUntilATransitionConsumesThem()
    {
        using var run = new TestRun();
        var controller = TwoStates(out _, out var b);
        var back = controller.BaseLayer.AddState("C");
        // Two gates at once: Go must be set and B's clip must have run out. A trigger set early
        // therefore has to survive many updates in which the transition is refused.
        b.AddTransition(back).If("Go").AfterExitTime();
        var (_, animator, _) = Probe.Make(controller);
        run.Step();

        animator.SetTrigger("Go");
        var consumed = animator.WaitForTriggerConsumed(Animator.StringToHash("Go"));
        Assert.True(animator.IsTriggerSet(Animator.StringToHash("Go")));
        run.Step();
        Assert.True(consumed.IsCompleted);
        Assert.False(animator.IsTriggerSet(Animator.StringToHash("Go")));

        // B leaves only after its clip has played, so the next trigger waits there, pending, until then.
        animator.SetTrigger("Go");
        // 0.3 s is 60% of B's 0.5 s clip, so the exit time still blocks. The further 0.25 s brings
        // the total to 0.55 s, past the end.
        run.StepSeconds(0.3f);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("B"));
        Assert.True(animator.IsTriggerSet(Animator.StringToHash("Go")));
        run.StepSeconds(0.25f);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("C"));
        Assert.False(animator.IsTriggerSet(Animator.StringToHash("Go")));
    }

    /// <summary>
    /// The rows are judged against Flag true, Count 3 and Speed 0.75, set in the body. Greater than
    /// 2 passes with 3, for example, while less than 0.5 fails with 0.75.
    /// </summary>
    [Theory]
    [InlineData("Flag", ConditionMode.If, 0f, true)]
    [InlineData("Flag", ConditionMode.IfNot, 0f, false)]
    [InlineData("Count", ConditionMode.Equals, 3f, true)]
    [InlineData("Count", ConditionMode.NotEqual, 3f, false)]
    [InlineData("Count", ConditionMode.Greater, 2f, true)]
    [InlineData("Speed", ConditionMode.Less, 0.5f, false)]
    public void ConditionsOnBoolsNumbersAndFloatsGateTransitions(string parameter, ConditionMode mode, float threshold, bool taken)
    {
        using var run = new TestRun();
        var controller = TwoStates(out var a, out _);
        var c = controller.BaseLayer.AddState("C");
        a.AddTransition(c).When(parameter, mode, threshold);
        var (_, animator, _) = Probe.Make(controller);
        animator.SetBool("Flag", true);
        animator.SetInteger("Count", 3);
        animator.SetFloat("Speed", 0.75f);
        // A single step has to enter A and also take the transition to C when its condition holds.
        run.Step();
        Assert.Equal(taken, animator.GetCurrentStateInfo(0).IsName("C"));
    }

    [Fact]
    public void ClipsPoseChildrenAndCrossFadesBlendBetweenStates()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("fade").AddTrigger("Go");
        // An ease given on a key shapes the stretch that ends at that key, so Alpha follows InQuad
        // all the way from 0 s to 1 s.
        var a = controller.BaseLayer.AddState("A", new AnimationClip("a", 1f)
            .Position("Child", Key.At(0f, Probe.X(0f)), Key.At(1f, Probe.X(10f)))
            .Alpha("Child", Key.At(0f, 0f), Key.At(1f, 1f, Ease.InQuad))
            .Track("Child", Probe.Glow, Key.At(0f, 2f), Key.At(1f, 4f))
            .Active("Hidden", Key.At(0f, false)));
        var b = controller.BaseLayer.AddState("B", new AnimationClip("b", 1f).Position("Child", Key.At(0f, Probe.X(20f))));
        a.AddTransition(b).If("Go").Fade(0.5f);
        var root = new GameObject("root");
        var child = new GameObject("Child");
        // Clip tracks name their targets by path from the animator's object, so both children must
        // sit under the root before the first update.
        child.Transform.SetParent(root.Transform);
        var hidden = new GameObject("Hidden");
        hidden.Transform.SetParent(root.Transform);
        var probe = child.AddComponent<Probe>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;

        // A zero update enters A without spending time. Half a second later X is 5, Alpha is 0.5
        // squared, or 0.25, and Glow is midway between 2 and 4.
        animator.Update(0f);
        animator.Update(0.5f);
        Assert.Equal(5f, child.Transform.LocalPosition.X, 3);
        Assert.Equal(0.25f, probe.Alpha, 3);
        Assert.Equal(3f, probe.GlowValue, 3);
        Assert.False(hidden.ActiveSelf);

        animator.SetTrigger("Go");
        // Takes the transition without advancing the clock, so the fade begins with A at exactly
        // 0.5 s. A keeps playing while it fades out, which is why it counts as 7.5 and not 5
        // below.
        animator.Update(0f);
        Assert.True(animator.IsInTransition(0));
        animator.Update(0.25f);
        // Half-way through the fade: between A at 0.75 s (7.5) and B (20).
        Assert.Equal(13.75f, child.Transform.LocalPosition.X, 3);
        // The fade has now had 0.55 s, more than its 0.5 s, so A no longer contributes.
        animator.Update(0.3f);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(20f, child.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void LayersBlendByWeightAndAZeroWeightLayerWritesNothing()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("layers");
        controller.BaseLayer.AddState("Base", new AnimationClip("base", 1f).Alpha("", Key.At(0f, 0.2f)));
        controller.AddLayer("Press", 0f).AddState("Pressed", new AnimationClip("press", 1f).Alpha("", Key.At(0f, 1f)));
        var (_, animator, probe) = Probe.Make(controller);

        animator.Update(0.1f);
        Assert.Equal(0.2f, probe.Alpha, 3);
        // A layer moves the value below it towards its own by its weight: 0.2 + (1 - 0.2) * 0.5 =
        // 0.6. At weight 0 the base value 0.2 stays, and at weight 1 the layer's 1 replaces it.
        animator.SetLayerWeight(1, 0.5f);
        animator.Update(0.1f);
        Assert.Equal(0.6f, probe.Alpha, 3);
        animator.SetLayerWeight(1, 1f);
        animator.Update(0.1f);
        Assert.Equal(1f, probe.Alpha, 3);
    }

    [Fact]
    public void ClipEventsFireOncePerPass()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("events").AddTrigger("Once");
        var loop = controller.BaseLayer.AddState("Loop", new AnimationClip("loop", 0.5f, loop: true).Event(0f, "Start").Event(0.25f, "Mid"));
        var once = controller.BaseLayer.AddState("Once", new AnimationClip("once", 0.3f).Event(0.3f, "End", number: 2f));
        loop.AddTransition(once).If("Once");
        var (_, animator, _) = Probe.Make(controller);
        var seen = new List<string>();
        animator.BindEvent("Start", () => seen.Add("Start"));
        animator.BindEvent("Mid", () => seen.Add("Mid"));
        animator.BindEvent("End", e => seen.Add($"End {e.Number}"));

        // In 1.1 s the 0.5 s loop begins at 0, 0.5 and 1.0 and passes Mid at 0.25 and 0.75. The
        // next Mid, at 1.25, is not reached.
        run.StepSeconds(1.1f);
        Assert.Equal(["Start", "Mid", "Start", "Mid", "Start"], seen);

        seen.Clear();
        animator.SetTrigger("Once");
        // The event sits on the very last instant of a clip that doesn't loop. It must fire there,
        // and not again while the state rests on its end for the remaining time.
        run.StepSeconds(2f);
        Assert.Equal(["End 2"], seen);

        // A large manual step still raises each pass's events once.
        seen.Clear();
        animator.Play("Loop");
        // Exactly two passes fit into 1.0 s, and the instant 1.0 already opens the third, which
        // gives the fifth event. Both ends of the step count, the start at 0 included.
        animator.Update(1.0f);
        Assert.Equal(["Start", "Mid", "Start", "Mid", "Start"], seen);
    }

    [Fact]
    public void ExitTimeLeavesAStateAfterItsClipAndSpeedScalesTime()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("exit");
        var a = controller.BaseLayer.AddState("A", new AnimationClip("a", 0.4f));
        var b = controller.BaseLayer.AddState("B");
        a.AddExitTransition(b);
        var (_, animator, _) = Probe.Make(controller);
        animator.Speed = 2f;

        // At double speed 0.15 s plays 0.3 s of the 0.4 s clip, a normalised time of 0.75. The
        // later 0.06 s adds 0.12 s, and 0.42 s is past the exit time.
        run.StepSeconds(0.15f);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("A"));
        Assert.InRange(info.NormalizedTime, 0.7f, 0.8f);
        run.StepSeconds(0.06f);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("B"));
    }

    [Fact]
    public void PlaySwitchesAtOnceAndAMissingStateIsAnError()
    {
        using var run = new TestRun();
        var (_, animator, _) = Probe.Make(TwoStates(out _, out _));
        var calls = new List<string>();
        animator.StateEntered += e => calls.Add("enter " + e.State.Name);
        animator.StateExited += e => calls.Add("exit " + e.State.Name);
        run.Step();

        // Play raises the exit and the enter inside the call, so the list is complete without
        // another step. The offset 0.5 is a normalised time, halfway through B's clip.
        animator.Play("B", 0, 0.5f);
        Assert.Equal(["enter A", "exit A", "enter B"], calls);
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);

        // An unknown state name is logged and doesn't throw, so the error has to be collected from
        // the run.
        animator.Play("Nowhere");
        Assert.Single(run.TakeErrors(), e => e.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void StateIsKeptWhileDisabledAndOnlyEnabledAnimatorsAdvance()
    {
        using var run = new TestRun();
        var (_, animator, _) = Probe.Make(TwoStates(out _, out _));
        run.Step();
        animator.Play("B");
        animator.Enabled = false;
        // Time must not pass for a disabled animator, so B stays at exactly 0. Once enabled, 0.2 s
        // of its 0.5 s clip gives about 0.4, above the 0.3 asked for.
        run.StepSeconds(0.2f);
        Assert.Equal(0f, animator.GetCurrentStateInfo(0).NormalizedTime);
        animator.Enabled = true;
        run.StepSeconds(0.2f);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("B"));
        Assert.True(info.NormalizedTime > 0.3f);
    }

    [Fact]
    public void ControllerFaultsAreLoggedOnceWhenAnAnimatorTakesTheController()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("faulty").AddTrigger("Go").AddFloat("Level");
        var a = controller.BaseLayer.AddState("A");
        var b = controller.BaseLayer.AddState("B");
        // Four mistakes go in: a condition on a parameter that was not added, an equality test on
        // a float, a transition with neither condition nor exit time, and a layer without states.
        a.AddTransition(b).If("Typo");
        a.AddTransition(b).IsEqual("Level", 1);
        b.AddTransition(a);
        controller.AddLayer("Empty");

        Probe.Make(controller, "one");
        Probe.Make(controller, "two");

        // Two animators took the controller, yet the count is four and not eight, because the
        // faults are reported once per controller.
        var errors = run.TakeErrors();
        Assert.Equal(4, errors.Count);
        Assert.All(errors, e => Assert.StartsWith("Animator controller 'faulty'", e, StringComparison.Ordinal));
    }

    [Fact]
    public void EachAnimatorHasItsOwnStateBehaviours()
    {
        using var run = new TestRun();
        var controller = TwoStates(out var a, out var b);
        a.AddBehaviour<Reporter>();
        b.AddBehaviour<Reporter>();
        var first = Probe.Make(controller, "first").Animator;
        var second = Probe.Make(controller, "second").Animator;
        // One Reporter from A and one from B. The controller is shared between the animators but
        // the behaviour instances are not, so state kept in one cannot leak into the other.
        Assert.Equal(2, first.GetBehaviours<Reporter>().Count);
        Assert.NotSame(first.GetBehaviour<Reporter>(), second.GetBehaviour<Reporter>());
    }

    [Fact]
    public void CrossFadeLeavesAtOnceAndBlendsIn()
    {
        using var run = new TestRun();
        var (_, animator, _) = Probe.Make(TwoStates(out _, out _));
        var calls = new List<string>();
        animator.StateExited += e => calls.Add("exit " + e.State.Name);
        animator.StateEntered += e => calls.Add("enter " + e.State.Name);
        animator.Update(0.25f);

        // Like Play, CrossFade raises exit and enter during the call, although A goes on
        // contributing to the pose until the fade ends.
        animator.CrossFade("B", 0.2f);

        Assert.Equal(["enter A", "exit A", "enter B"], calls);
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetPreviousStateInfo(0).IsName("A"));
        animator.Update(0.1f);
        // Halfway through the fade A stands at about 7 and B at 100, so X is near 53.5. The wide
        // range only rules out either state posing alone.
        Assert.InRange(animator.GameObject.Transform.LocalPosition.X, 6f, 94f);
        animator.Update(0.15f);
        Assert.Equal(100f, animator.GameObject.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void ClipsSlideUIElementsByTheirAnchoredPosition()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("slide");
        controller.BaseLayer.AddState("In", new AnimationClip("in", 0.2f)
            .Anchored("Panel", Key.At(0f, new System.Numerics.Vector2(0f, -400f)), Key.At(0.2f, System.Numerics.Vector2.Zero, Ease.OutCubic)));
        // An anchored track needs a RectTransform, so both objects are created with one and not
        // with the plain Transform.
        var root = GameObject.Create<Engine.UI.RectTransform>("popup");
        var panel = GameObject.Create<Engine.UI.RectTransform>("Panel");
        panel.Transform.SetParent(root.Transform, false);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;

        animator.Update(0f);
        Assert.Equal(-400f, ((Engine.UI.RectTransform)panel.Transform).AnchoredPosition.Y);
        // The clip lasts 0.2 s and doesn't loop, so at 0.3 s it holds its last key, and Y must be
        // exactly 0.
        animator.Update(0.3f);
        Assert.Equal(0f, ((Engine.UI.RectTransform)panel.Transform).AnchoredPosition.Y);
    }
}
