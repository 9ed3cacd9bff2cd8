using Quorvex.Tests.UI.Support;

namespace Quorvex.Tests.UI.Navigation;

/// <summary>A screen that closes by itself leaves a screen opened over it alone, and closes once it is on top again.</summary>
public sealed class SelfCloseTests
{
    [Fact]
    public void A_self_close_under_another_screen_waits_for_it_and_a_screen_already_gone_closes_nothing()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var root = stack.Push<ScreenA>("root");
        var timed = stack.Push<ScreenB>("timed");
        run.StepSeconds(0.6);
        var over = stack.Push<ScreenC>("opened by the player");
        run.StepSeconds(0.6);

        var close = timed.CloseWhenOnTop();
        run.StepSeconds(2);
        Assert.False(close.IsCompleted);
        Assert.Equal([root, timed, over], stack.Navigation.Stack);

        over.Close();
        run.Until(() => close.IsCompleted, "the timed screen's close");
        run.StepSeconds(0.6);
        Assert.True(timed.CloseTask.IsCompletedSuccessfully);
        Assert.Equal([root], stack.Navigation.Stack);

        // Off its stack already: nothing below it is taken.
        var late = timed.CloseWhenOnTop();
        run.Step();
        Assert.True(late.IsCompletedSuccessfully);
        Assert.Equal([root], stack.Navigation.Stack);
        Assert.False(root.IsDestroyed);
    }
}
