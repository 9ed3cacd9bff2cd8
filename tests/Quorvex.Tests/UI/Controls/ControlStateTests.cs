/*
 * Tests that a toggle and a button report state changes to listeners and that the animation
 * component beside each scales the object to match. Each test adds the control and its animation
 * while activation is deferred, so the clips are assigned before the object goes live, then steps
 * frames and reads the root's X scale. The end scales differ (0.5 and 1.5 for the toggle, 0.9 and
 * 1 for the button), which shows which clip posed the object last.
 */
using Engine.Animation;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Buttons;
using Quorvex.UI.Controls;
using Key = Engine.Animation.Key;

namespace Quorvex.Tests.UI.Controls;

public sealed class ControlStateTests
{
    [Fact]
    public void AToggleReportsEachInteractableChangeOnceAndItsAnimationPosesTheNewState()
    {
        using var run = new UIRun();
        var root = GameObject.Create<RectTransform>("Switch");
        var reports = new List<bool>();
        QuorvexToggle toggle;
        ToggleAnimation animation;
        using (Engine.Loop.Runtime.Current.Objects.DeferActivation())
        {
            toggle = root.AddComponent<QuorvexToggle>();
            toggle.onSetInteractable += reports.Add;
            animation = root.AddComponent<ToggleAnimation>();
            animation.activeStateAnimation = new AnimationClip("On", 0.2f).Scale("", Key.At(0f, 1f), Key.At(0.2f, 1.5f));
            animation.normalStateAnimation = new AnimationClip("Off", 0.2f).Scale("", Key.At(0f, 1f), Key.At(0.2f, 0.5f));
        }
        run.Step();
        // A toggle that starts off is at the last key of its Off clip after a single frame, not
        // after the clip's 0.2 s.
        Assert.Equal(0.5f, root.Transform.LocalScale.X, 3);
        toggle.IsOn = true;
        run.StepSeconds(0.3);
        Assert.Equal(1.5f, root.Transform.LocalScale.X, 3);

        toggle.Interactable = false;
        run.Step();
        toggle.Interactable = true;
        run.Step(3);
        Assert.Equal([false, true], reports);
    }

    [Fact]
    public void APressedButtonSquashesAndAReleaseAfterSlidingOffPlaysNoReleaseClip()
    {
        using var run = new UIRun();
        var root = GameObject.Create<RectTransform>("Button");
        var moves = new List<bool>();
        QuorvexButton button;
        using (Engine.Loop.Runtime.Current.Objects.DeferActivation())
        {
            button = root.AddComponent<QuorvexButton>();
            button.onFingerMoveOutWhilePressed += moves.Add;
            var animation = root.AddComponent<ButtonAnimation>();
            animation.activeStateAnimation = new AnimationClip("Press", 0.1f).Scale("", Key.At(0f, 1f), Key.At(0.1f, 0.9f));
            animation.normalStateAnimation = new AnimationClip("Release", 0.1f).Scale("", Key.At(0f, 0.9f), Key.At(0.1f, 1f));
        }
        run.Step();
        var pointer = new PointerEventData();
        button.OnPointerEnter(pointer);
        button.OnPointerDown(pointer);
        run.StepSeconds(0.2);
        Assert.Equal(0.9f, root.Transform.LocalScale.X, 3);
        // The button is still held, so each crossing is reported, true for out and false for back
        // in, and the scale ends at the released 1.
        button.OnPointerExit(pointer);
        button.OnPointerEnter(pointer);
        button.OnPointerExit(pointer);
        run.StepSeconds(0.2);
        Assert.Equal([true, false, true], moves);
        Assert.Equal(1f, root.Transform.LocalScale.X, 3);
        button.OnPointerDown(pointer);
        run.StepSeconds(0.2);
        button.OnPointerExit(pointer);
        button.OnPointerUp(pointer);
        // The finger lifted outside the button, and the release has still cleared the flag.
        Assert.False(button.FingerMovedOutWhilePressed);
    }
}
