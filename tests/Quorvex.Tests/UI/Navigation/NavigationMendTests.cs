/*
 * Tests that a screen's close task still completes when its OnClose throws during a pop and when
 * its scene unloads. Both tests push screens onto a StackFixture and step 0.6 s before acting. The
 * first also checks that the navigation is usable afterwards, and the second creates its fixture
 * inside the scene's builder so that the stack goes when the scene does.
 */
using Engine.Scenes;
using Quorvex.Tests.UI.Support;

namespace Quorvex.Tests.UI.Navigation;

/// <summary>A pop that fails half-way still lets everything go; a screen that goes with its scene still reports.</summary>
public sealed class NavigationMendTests
{
    private sealed class Failing : JournalScreen
    {
        public override void OnClose() => throw new InvalidOperationException("close failed");
    }

    [Fact]
    public void AnExceptionInsideAPopIsLoggedAndTheScreenIsStillReleasedCompletedAndDestroyed()
    {
        using var run = new UIRun();
        Engine.Templates.Template.Register("Failing", root => root.AddComponent<Failing>());
        var stack = new StackFixture();
        var factory = stack.Canvas.GetComponent<Quorvex.UI.Navigation.UIScreenFactory>()!;
        factory.ScreenTemplates.Add(Quorvex.UI.Navigation.UIScreenTemplate.FromKey("Failing"));
        var a = stack.Push<ScreenA>("a");
        var failing = stack.Push<Failing>("f");
        run.StepSeconds(0.6);

        var pop = stack.Navigation.Pop(true);
        run.Step();
        // The caller sees a pop that succeeded, as the exception goes to the log and not into the
        // task.
        Assert.True(pop.IsCompletedSuccessfully);
        Assert.Contains(run.TakeErrors(), e => e.Contains("Popping Failing failed", StringComparison.Ordinal));
        Assert.True(failing.CloseTask.IsCompleted);
        Assert.True(failing.IsDestroyed);
        Assert.True(stack.Navigation.InputEnabled);
        Assert.Equal([a], stack.Navigation.Stack);
        // The screen below must be resumed even though the close above it threw.
        Assert.False(a.IsSuspended);
    }

    [Fact]
    public void AScreensCloseTaskCompletesWhenItsSceneUnloads()
    {
        using var run = new UIRun();
        var scenes = SceneManager.ForCurrentRun;
        StackFixture? stack = null;
        scenes.Register("Level", _ => stack = new StackFixture());
        var level = scenes.LoadScene("Level", LoadSceneMode.Additive);
        // LoadScene has run the builder by the time it returns, so stack is set here.
        var screen = stack!.Push<ScreenA>("a");
        run.StepSeconds(0.6);
        Assert.False(screen.CloseTask.IsCompleted);
        scenes.Unload(level);
        run.Step();
        Assert.True(screen.CloseTask.IsCompletedSuccessfully);
    }
}
