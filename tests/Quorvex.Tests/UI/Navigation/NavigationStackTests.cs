/*
 * Tests the screen stack through a StackFixture, which supplies the navigation, its raycaster and
 * a journal the screens write to. Tests push and pop screens, step the run and compare the
 * journal, the stack and the close tasks. An animated pop works in stages: the screen leaves the
 * stack and reports its close at once, the screen below resumes and the close task completes once
 * the animation has ended, and the object is gone after one more frame. Steps of 0.6 s let an
 * animation settle, while 0.1 s lands inside one.
 */
using Engine.Animation;
using Engine.Tasks;
using Engine.UI;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Screens;

namespace Quorvex.Tests.UI.Navigation;

public sealed class NavigationStackTests
{
    /// <summary>
    /// The current state of layer 0 as a hash, to compare with those in DefaultScreenController.
    /// </summary>
    private static int State(UIScreenWithoutIntent screen) => screen.GetComponent<Animator>()!.GetCurrentStateInfo(0).ShortNameHash;

    [Fact]
    public void ScreensPushSuspendResumeAndCloseWithTheirAnimations()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var a = stack.Push<ScreenA>("first");
        var b = stack.Push<ScreenB>("second");
        // No frame has run yet, so all of this happens inside the two pushes, and A is suspended
        // before B loads.
        Assert.Equal(["A loading first", "A loaded", "A suspend", "B loading second", "B loaded"], stack.Journal);
        Assert.Equal([100, 200], stack.Navigation.Stack.Select(s => s.GetComponent<Canvas>()!.SortingOrder));
        Assert.True(a.IsSuspended);

        run.StepSeconds(0.6);
        Assert.Equal(DefaultScreenController.IdleHash, State(b));
        stack.Journal.Clear();

        var popped = stack.Navigation.Pop(true);
        Assert.Equal([a], stack.Navigation.Stack);
        // Input and raycaster stay off from the pop until the close animation has ended, and come
        // back with A's resume.
        Assert.False(stack.Navigation.InputEnabled);
        Assert.False(stack.Raycaster.Enabled);
        Assert.Equal(["B close"], stack.Journal);
        run.StepSeconds(0.1);
        Assert.False(b.CloseTask.IsCompleted);

        run.Until(() => popped.IsCompleted, "the pop");
        Assert.True(b.CloseTask.IsCompletedSuccessfully);
        Assert.Equal(["B close", "A resume"], stack.Journal);
        Assert.True(stack.Navigation.InputEnabled && stack.Raycaster.Enabled);
        run.Step();
        Assert.True(b.IsDestroyed);

        var c = stack.Push<ScreenC>("third");
        // The order follows the depth in the stack, so the place B left is used again: 200, not
        // 300.
        Assert.Equal(200, c.GetComponent<Canvas>()!.SortingOrder);
    }

    [Fact]
    public void AnOpaqueScreenHidesWhatItCoversAfterOpeningAndShowsItAgainBeforeClosing()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        stack.Navigation.DisableHiddenScreens = true;
        var a = stack.Push<ScreenA>("a");
        var overlay = stack.Push<OverlayScreen>("overlay");
        run.StepSeconds(0.6);
        // The overlay has finished opening and A is still active, so this kind of screen does not
        // hide what is below it.
        Assert.True(a.GameObject.ActiveSelf && overlay.GameObject.ActiveSelf);

        var b = stack.Push<ScreenB>("b");
        run.StepSeconds(0.1);
        Assert.True(a.GameObject.ActiveSelf, "hidden only once the open animation has settled");
        run.StepSeconds(0.5);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.False(overlay.GameObject.ActiveSelf);

        stack.Navigation.Pop(true).Forget();
        // Checked before any frame: both screens are shown again as the pop starts, so they are
        // there behind B while it closes.
        Assert.True(a.GameObject.ActiveSelf && overlay.GameObject.ActiveSelf);
        Assert.False(b.CloseTask.IsCompleted);
        run.StepSeconds(0.6);
        Assert.True(b.CloseTask.IsCompleted);

        // Without animation the skipped open is already done: hidden before the push returns.
        stack.Push<ScreenC>("c", animated: false);
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void AScreenSettledInItsShownPoseBeforeItsOpenBeganStillCloses()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var a = stack.Push<ScreenA>("a", animated: false);
        // A screen whose open waits on its content first may already have been settled shown.
        a.GetComponent<Animator>()!.Play(DefaultScreenController.IdleHash, 0);
        run.Step();
        // The push was not animated, so the open has to be started by hand. Its wait must end even
        // though the animator is already in Idle.
        var opened = a.StartOpenAnimation();
        run.Until(() => opened.IsCompleted, "the open");

        var popped = stack.Navigation.Pop(true);
        run.Until(() => popped.IsCompleted, "the close");
        Assert.True(a.CloseTask.IsCompletedSuccessfully);
    }

    [Fact]
    public void ReplaceAndNavigateSwapTheTopWithoutResumingTheScreenBelow()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        stack.Push<ScreenA>("a");
        var b = stack.Push<ScreenB>("b");
        run.StepSeconds(0.6);
        stack.Journal.Clear();

        // Replace plays no close for B, whose task is complete before a frame has run. A stays
        // covered: it is told to suspend again and hears no resume.
        var c = stack.Navigation.Replace<ScreenC, string>("c");
        Assert.Equal(["B close", "A suspend", "C loading c", "C loaded"], stack.Journal);
        Assert.True(b.CloseTask.IsCompleted);
        run.StepSeconds(0.6);
        stack.Journal.Clear();

        // Unlike Replace, this needs frames to finish, but the order is the same: the top closes,
        // A suspends and the new screen loads.
        var navigated = stack.Navigation.NavigateTo<ScreenB, string>("b again", true, true);
        Assert.False(navigated.IsCompleted);
        run.Until(() => navigated.IsCompleted, "the navigation");
        Assert.Equal(["C close", "A suspend", "B loading b again", "B loaded"], stack.Journal);
        Assert.True(c.CloseTask.IsCompleted);
        Assert.Equal(2, stack.Navigation.Stack.Count);
    }

    [Fact]
    public void PopToRootAndPopToResumeAtOnceWhileTheScreensAboveStillClose()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var a = stack.Push<ScreenA>("a");
        var b = stack.Push<ScreenB>("b");
        var c = stack.Push<ScreenC>("c");
        run.StepSeconds(0.6);
        stack.Journal.Clear();

        // B's resume is reported before any frame runs, whereas Pop holds the resume back until
        // the close animation has ended.
        stack.Navigation.PopTo<ScreenB>(true);
        Assert.Equal(["C close", "B resume"], stack.Journal);
        // Starts while C is still closing, so two closes overlap and both must finish within the
        // 0.6 s below.
        stack.Navigation.PopToRoot(true);
        Assert.Equal(["C close", "B resume", "B close", "A resume"], stack.Journal);
        Assert.False(c.CloseTask.IsCompleted || b.CloseTask.IsCompleted);
        run.StepSeconds(0.6);
        Assert.True(c.CloseTask.IsCompleted && b.CloseTask.IsCompleted);
        Assert.Equal([a], stack.Navigation.Stack);

        stack.Journal.Clear();
        // A is already the root, so nothing closes, yet it still hears a resume.
        stack.Navigation.PopToRoot(false);
        Assert.Equal(["A resume"], stack.Journal);
    }

    [Fact]
    public void CloseOnAnyScreenPopsTheTopAndTheBackKeyReachesOnlyTheTop()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var a = stack.Push<ScreenA>("a");
        var b = stack.Push<ScreenB>("b");
        run.StepSeconds(0.6);

        // A is not on top, and closing it removes B, the screen that is.
        a.Close();
        Assert.Equal([a], stack.Navigation.Stack);
        // A screen already popped, closing itself late (its close animation ending), takes nothing below with it.
        b.Close();
        Assert.Equal([a], stack.Navigation.Stack);
        run.StepSeconds(0.6);
        Assert.True(b.CloseTask.IsCompleted);

        var c = stack.Push<ScreenC>("c");
        run.StepSeconds(0.6);
        // While input is held the back key is ignored and C stays. The same key pops it once the
        // hold is lifted.
        stack.Navigation.DisableInput("test");
        run.Back();
        Assert.Equal([a, c], stack.Navigation.Stack);
        stack.Navigation.EnableInput("test");

        run.Back();
        Assert.Equal([a], stack.Navigation.Stack);
        run.StepSeconds(0.6);
        // A is the only screen left, and with this flag off the back key does not close it.
        a.AndroidBackClosesScreen = false;
        run.Back();
        Assert.Equal([a], stack.Navigation.Stack);
    }

    [Fact]
    public void InputIsHeldByReasonsNotCounts()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var navigation = stack.Navigation;
        navigation.DisableInput("a");
        // Holding twice for the same reason counts once, so a single EnableInput for a lifts both,
        // and input then waits only for b.
        navigation.DisableInput("a");
        navigation.DisableInput("b");
        navigation.EnableInput("a");
        Assert.False(navigation.InputEnabled);
        Assert.False(stack.Raycaster.Enabled);
        navigation.EnableInput("b");
        Assert.True(navigation.InputEnabled);
        Assert.True(stack.Raycaster.Enabled);
    }

    [Fact]
    public async Task APushedWithoutAnimationScreenClosesWithoutOneAndItsResultStaysAfterDestruction()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        var a = stack.Push<ScreenA>("a", animated: false);
        // The animator never left Off, so the pop below completes without a frame although it asks
        // for animation.
        Assert.Equal(DefaultScreenController.OffHash, State(a));
        var pop = stack.Navigation.Pop(true);
        Assert.True(pop.IsCompletedSuccessfully, "nothing to play");
        run.Step();
        Assert.True(a.IsDestroyed);
        Assert.True(a.CloseTask.IsCompletedSuccessfully);
        // The result, false here, can still be read once the screen has been destroyed.
        Assert.False(await a.CloseTask);
    }

    [Fact]
    public void AScreenPoppedWhileOpeningEndsItsOpenWaitAndIsNotFollowedByHiding()
    {
        using var run = new UIRun();
        var stack = new StackFixture();
        stack.Navigation.DisableHiddenScreens = true;
        var a = stack.Push<ScreenA>("a");
        var b = stack.Push<ScreenB>("b");
        // Gives the test a task for the opening, so it can see that wait end when the pop cuts the
        // animation short.
        var opening = b.StartOpenAnimation();
        run.StepSeconds(0.1);
        stack.Navigation.Pop(true).Forget();
        run.Until(() => opening.IsCompleted, "the open wait");
        run.StepSeconds(0.6);
        // B would have hidden A after opening. The 0.6 s above runs past that moment, so a hide
        // left pending would show up here.
        Assert.True(a.GameObject.ActiveSelf);
        Assert.True(b.CloseTask.IsCompleted);
    }
}
