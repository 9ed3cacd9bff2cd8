/*
 * Tests how animator state changes reach C# code, either as events relayed by an emitter or as a
 * task that waits for a state. Both tests build their animator through Reporting, which puts a
 * state behaviour on the base layer's states and keeps the owner inactive until the controller and
 * the emitter are in place. Time moves only when the run is stepped.
 */
using Engine.Animation;
using Engine.Scenes;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Animation;

namespace Quorvex.Tests.UI.Animation;

public sealed class AnimatorEventsTests
{
    private static Animator Reporting(out AnimatorEventEmitter emitter)
    {
        var controller = DefaultScreenController.Create();
        foreach (var state in controller.BaseLayer.States)
            state.AddBehaviour<AnimatorStateBehaviour>();
        var owner = new GameObject("Popup");
        owner.SetActive(false);
        var animator = owner.AddComponent<Animator>();
        animator.Controller = controller;
        emitter = owner.AddComponent<AnimatorEventEmitter>();
        owner.SetActive(true);
        return animator;
    }

    [Fact]
    public void TheEmitterRelaysEntriesAndExitsOnceAcrossReEnables()
    {
        using var run = new UIRun();
        var animator = Reporting(out var emitter);
        var heard = new List<string>();
        emitter.OnStateEntered += h => heard.Add($"enter {h == DefaultScreenController.OpenHash}");
        emitter.OnStateExited += h => heard.Add($"exit {h == DefaultScreenController.OffHash}");
        run.Step();
        // Drops whatever the first frame reported, so that only the change from Off to Open is
        // compared.
        heard.Clear();
        // A subscription left behind by this off and on would make each entry below appear twice.
        emitter.Enabled = false;
        emitter.Enabled = true;
        animator.SetTrigger("Open");
        run.Step();
        Assert.Equal(["exit True", "enter True"], heard);
        Assert.Same(animator, emitter.Animator);
    }

    [Fact]
    public void AWaitLooksAfterAHundredMillisecondsAndEndsWithItsAnimator()
    {
        using var run = new UIRun();
        var animator = Reporting(out _);
        run.Step();
        var inOff = AnimatorExtensions.WaitForState(animator, DefaultScreenController.OffHash, 0);
        run.Step();
        // The animator is already in Off, yet one frame is not enough for the wait to see it.
        Assert.False(inOff.IsCompleted);
        run.StepSeconds(0.1);
        Assert.True(inOff.IsCompleted);

        var never = AnimatorExtensions.WaitForState(animator, DefaultScreenController.IdleHash, 0);
        run.StepSeconds(0.5);
        Assert.False(never.IsCompleted);
        EngineObject.Destroy(animator.GameObject);
        run.StepSeconds(0.2);
        Assert.True(never.IsCompleted);
        Assert.True(AnimatorExtensions.WaitForState(null, DefaultScreenController.IdleHash, 0).IsCompleted);
    }
}
