using Engine.Animation;
using Engine.Scenes;
using Engine.UI;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Controls;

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
}
