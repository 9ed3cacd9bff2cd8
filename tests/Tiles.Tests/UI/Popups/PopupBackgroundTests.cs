/*
 * Follows the fade of popup backgrounds when one popup lies over another. Entering the Open or
 * Close animator state starts the change, and the harness steps time to read the alpha during and
 * after it. A second background hides the first and starts opaque, and destroying it brings the
 * first back.
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.UI;
using Harness;
using Tiles.UI.Popups;

namespace Tiles.Tests.UI.Popups;

public sealed class PopupBackgroundTests
{
    private static PopupBackground Background()
    {
        var node = GameObject.Create<RectTransform>("Background");
        node.AddComponent<CanvasGroup>();
        return node.AddComponent<PopupBackground>();
    }

    [Fact]
    public void StackedPopupsShowOnlyTheTopBackgroundAndOnlyALoneOneFades()
    {
        using var harness = AppHarness.Boot(() => new EmptyApp());
        using var _ = harness.Runtime.Enter();
        var first = Background();
        var firstGroup = first.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, firstGroup.Alpha);
        first.HandleAnimationStateEntered(Animator.StringToHash("Open"));
        // A quarter of a second lands inside the fade; the further 0.3 seconds must complete it.
        harness.StepSeconds(0.25);
        Assert.InRange(firstGroup.Alpha, 0.1f, 0.99f);
        harness.StepSeconds(0.3);
        Assert.Equal(1f, firstGroup.Alpha);

        var second = Background();
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(1f, second.GetComponent<CanvasGroup>()!.Alpha);
        // Closing with another background beneath keeps alpha at 1, whereas the same wait takes
        // the lone one to 0 below.
        second.HandleAnimationStateEntered(Animator.StringToHash("Close"));
        harness.StepSeconds(0.3);
        Assert.Equal(1f, second.GetComponent<CanvasGroup>()!.Alpha);
        EngineObject.Destroy(second.GameObject);
        harness.Step();
        Assert.True(first.GameObject.ActiveSelf);
        first.HandleAnimationStateEntered(Animator.StringToHash("Close"));
        harness.StepSeconds(0.3);
        Assert.Equal(0f, firstGroup.Alpha);
    }
}
