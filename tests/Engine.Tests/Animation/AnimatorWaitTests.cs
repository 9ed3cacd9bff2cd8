/*
 * Checks the awaitable side of Animator: waits for a state, its enter, exit or end, and for a
 * consumed trigger. WaitForState looks at the current state at intervals, while the enter, exit
 * and end waits also catch what happens between two looks. A pending wait completes only as frames
 * are stepped, so tests create the wait, step the run and then read the task. Most of them use
 * DefaultScreenController, whose states run Off, Open, Idle, Close and back to Off.
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class AnimatorWaitTests
{
    /// <summary>
    /// The animator comes back before its first update, so a test can still attach handlers or set
    /// a trigger ahead of the first state.
    /// </summary>
    private static Animator Screen(out Probe probe)
    {
        var made = Probe.Make(DefaultScreenController.Shared, "screen");
        probe = made.Probe;
        return made.Animator;
    }

    [Fact]
    public void AStateWaitLooksEveryHundredMillisecondsSoItNeverEndsAtOnce()
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        run.Step();
        // Off is already the current state here, and still the wait may not end at once. Five
        // frames fall short of the first look and seven reach past it.
        var wait = animator.WaitForState(DefaultScreenController.OffHash);
        run.Step(5);
        Assert.False(wait.IsCompleted);
        run.Step(2);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void AStatePassedThroughBetweenTwoChecksIsMissedButItsEventsAndEndAreNot()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("blink").AddTrigger("Blink");
        var rest = controller.BaseLayer.AddState("Rest");
        // At 0.05 s the state is shorter than the hundred milliseconds between two looks, so
        // polling can miss it entirely.
        var blink = controller.BaseLayer.AddState("Blink", new AnimationClip("blink", 0.05f));
        rest.AddTransition(blink).If("Blink");
        blink.AddExitTransition(rest);
        var (_, animator, _) = Probe.Make(controller);
        run.Step();

        var inState = animator.WaitForState("Blink");
        var entered = animator.WaitForStateEnter(Animator.StringToHash("Blink"));
        var exited = animator.WaitForStateExit(Animator.StringToHash("Blink"));
        var played = animator.WaitForStateEnd(Animator.StringToHash("Blink"));
        // Rest is the current state at this point. Its end wait completes because the Blink
        // trigger takes the animator out of it.
        var rested = animator.WaitForStateEnd(Animator.StringToHash("Rest"));
        animator.SetTrigger("Blink");
        run.StepSeconds(0.5f);

        Assert.True(entered.IsCompleted);
        Assert.True(exited.IsCompleted);
        Assert.True(played.IsCompleted);
        Assert.True(rested.IsCompleted);
        Assert.False(inState.IsCompleted);

        // Back in the resting state: a wait for its end lasts one whole pass of it.
        var pass = animator.WaitForStateEnd(Animator.StringToHash("Rest"));
        // Rest has no clip, yet a pass of it still has a length: the wait is open after 0.5 s and
        // over by 1.1 s.
        run.StepSeconds(0.5f);
        Assert.False(pass.IsCompleted);
        run.StepSeconds(0.6f);
        Assert.True(pass.IsCompleted);
    }

    [Fact]
    public void WaitsForStatesOrTriggersTheControllerLacksAreErrorsAtOnceAndKeepWaiting()
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        var missingState = animator.WaitForState("Opened");
        // The state itself exists, so this error comes from the layer index alone.
        var missingOnLayer = animator.WaitForStateExit(DefaultScreenController.IdleHash, layer: 3);
        var missingTrigger = animator.WaitForTriggerConsumed(Animator.StringToHash("Shut"));

        var errors = run.TakeErrors();
        Assert.Equal(3, errors.Count);
        Assert.Contains("'Opened'", errors[0], StringComparison.Ordinal);
        // A wait that can't be met stays open after its error. Completing it would let the
        // awaiting flow run on as if the state had been reached.
        run.StepSeconds(2f);
        Assert.False(missingState.IsCompleted || missingOnLayer.IsCompleted || missingTrigger.IsCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WaitsOnADestroyedOrDespawnedAnimatorEnd(bool destroy)
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        // No state has this name, so only the end of the animator's lifetime can complete the
        // wait. The error it logs is taken away below.
        var byPoll = animator.WaitForState("Nope");
        var byEvent = animator.WaitForStateExit(DefaultScreenController.IdleHash);
        run.TakeErrors();
        run.Step();

        if (destroy)
            EngineObject.Destroy(animator.GameObject);
        else
            animator.GameObject.RestartLifetime();
        run.Step();

        // Both waits end as successes and not as cancellations, so a flow awaiting them resumes
        // without an exception. The registry must also have let go of them.
        Assert.True(byPoll.IsCompletedSuccessfully);
        Assert.True(byEvent.IsCompletedSuccessfully);
        Assert.Equal(0, run.Run.Service<AnimatorRegistry>().PendingWaits);
        // A wait begun on an animator that is already destroyed comes back completed, with no step
        // needed.
        if (destroy)
            Assert.True(animator.WaitForState(DefaultScreenController.OffHash).IsCompleted);
    }

    [Fact]
    public void TheDefaultScreenClipsFadeARealCanvasGroup()
    {
        using var run = new TestRun();
        var screen = new GameObject("screen");
        var group = screen.AddComponent<Engine.UI.CanvasGroup>();
        var animator = screen.AddComponent<Animator>();
        animator.Controller = DefaultScreenController.Shared;
        // Set before the first update, so the step below passes through Off and starts Open, whose
        // clip begins at alpha 0.
        animator.SetTrigger(DefaultScreenController.OpenHash);
        run.Step();
        Assert.Equal(0f, group.Alpha, 3);
        run.StepSeconds(0.5f);
        Assert.Equal(1f, group.Alpha, 3);
    }

    [Fact]
    public void ACancelledWaitEndsCancelled()
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        using var cancel = new CancellationTokenSource();
        var wait = animator.WaitForStateExit(DefaultScreenController.IdleHash, cancel: cancel.Token);
        cancel.Cancel();
        // Cancelling through the token ends the task as cancelled, unlike the loss of the
        // animator, which ends it as a success.
        run.Step();
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public async Task TheDefaultScreenControllerOpensIdlesClosesAndRestsOff()
    {
        using var run = new TestRun();
        var animator = Screen(out var probe);
        var order = new List<string>();
        animator.StateEntered += e => order.Add("enter " + e.State.Name);
        animator.StateExited += e => order.Add("exit " + e.State.Name);

        animator.SetTrigger(DefaultScreenController.OpenHash);
        // One step enters Off, consumes the trigger and enters Open, which is why the expected
        // order starts with "enter Off" and "exit Off".
        run.Step();
        Assert.Equal(0f, probe.Alpha, 3);
        Assert.True(animator.GameObject.Transform.LocalScale.X < 1f);
        var idle = animator.WaitForState(DefaultScreenController.IdleHash);
        run.StepSeconds(0.5f);
        Assert.True(idle.IsCompleted);
        Assert.Equal(1f, probe.Alpha, 3);
        Assert.Equal(1f, animator.GameObject.Transform.LocalScale.X, 3);

        animator.SetTrigger(DefaultScreenController.CloseHash);
        // Taken while Idle is still current, so the wait has to hold out for an exit that lies
        // ahead. Close is still running after 0.11 s and has left after 0.31 s.
        var closeExit = animator.WaitForStateExit(DefaultScreenController.CloseHash);
        run.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Close"));
        run.StepSeconds(0.11f);
        Assert.False(closeExit.IsCompleted);
        run.StepSeconds(0.2f);
        await closeExit;
        Assert.Equal(0f, probe.Alpha, 3);
        Assert.Equal(
            ["enter Off", "exit Off", "enter Open", "exit Open", "enter Idle", "exit Idle", "enter Close", "exit Close", "enter Off"],
            order);
    }

    [Fact]
    public void AScreenClosedWhileOpeningGoesStraightToClose()
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        animator.SetTrigger(DefaultScreenController.OpenHash);
        run.Step(3);
        // Open is three frames in and far from finished. The very next step must be in Close, so
        // the closing trigger may not wait for Idle.
        animator.SetTrigger(DefaultScreenController.CloseHash);
        run.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Close"));
        run.StepSeconds(0.3f);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Off"));
    }

    [Fact]
    public void AFlowAwaitingStatesResumesOnTheLoopAndTheCloseExitComesBeforeTheDestroy()
    {
        using var run = new TestRun();
        var animator = Screen(out _);
        var steps = new List<string>();
        animator.StateExited += e =>
        {
            if (e.State.IsName("Close"))
                steps.Add("close exited");
        };

        // Runs synchronously up to its first await when called, and from there on resumes only
        // while the loop below steps the run.
        async Task Flow()
        {
            animator.SetTrigger(DefaultScreenController.OpenHash);
            await animator.WaitForState(DefaultScreenController.IdleHash);
            steps.Add($"idle at frame {run.Run.Time.Frame}");
            animator.SetTrigger(DefaultScreenController.CloseHash);
            await animator.WaitForState(DefaultScreenController.OffHash);
            steps.Add("off");
            EngineObject.Destroy(animator.GameObject);
        }

        var flow = Flow();
        // The limit of 120 frames makes a stuck flow fail the assertion below and not hang the
        // test.
        for (var frame = 0; frame < 120 && !flow.IsCompleted; frame++)
            run.Step();

        Assert.True(flow.IsCompletedSuccessfully);
        Assert.Equal(3, steps.Count);
        Assert.StartsWith("idle at frame", steps[0], StringComparison.Ordinal);
        // The exit event fires during the change itself, while the wait for Off has to find that
        // state at a later look, so the exit is logged first.
        Assert.Equal(["close exited", "off"], steps[1..]);
        // One more step lets the Destroy requested by the flow take effect.
        run.Step();
        Assert.True(animator.IsDestroyed);
    }
}
