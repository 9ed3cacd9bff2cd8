/*
 * Proves that frames with running animators, an endless tween and a pending state wait allocate no
 * managed memory on the loop's thread. Fifty animators share one controller, and the beat counter
 * shows that clip events really fired, so a zero cannot come from an idle run.
 */
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

[Collection(Engine.Tests.Loop.AllocationCollection.Name)]
public sealed class AllocationTests
{
    [Fact]
    public void FramesOfRunningAnimatorsTweensAndWaitsAllocateNothing()
    {
        using var run = new TestRun();
        var controller = new AnimatorController("idle").AddBool("Pressed");
        var idle = controller.BaseLayer.AddState("Idle", new AnimationClip("breathe", 1f, loop: true)
            .Scale("", Key.At(0f, 1f), Key.At(0.5f, 1.05f, Ease.InOutSine), Key.At(1f, 1f, Ease.InOutSine))
            .Alpha("", Key.At(0f, 1f))
            .Event(0.5f, "Beat"));
        var pressed = controller.BaseLayer.AddState("Pressed");
        idle.AddTransition(pressed).If("Pressed");
        controller.AddLayer("Glow", 0.5f).AddState("Glow", new AnimationClip("glow", 2f, loop: true).Alpha("", Key.At(0f, 0.5f), Key.At(2f, 1f)));
        var beats = 0;
        for (var i = 0; i < 50; i++)
        {
            var (_, animator, _) = Probe.Make(controller, $"tile {i}");
            animator.BindEvent("Beat", () => beats++);
        }
        var (_, waited, _) = Probe.Make(controller, "waited");
        // Nothing sets the Pressed parameter, so this wait stays pending through the measured
        // frames.
        _ = waited.WaitForState("Pressed");
        var spinner = new GameObject("spinner").Transform;
        spinner.TweenAngle(360f, 1f).SetLoops(-1);
        // These frames run before the first reading, so one-time allocations such as entering
        // states and starting the tween are not counted.
        run.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(beats > 0);
    }
}
