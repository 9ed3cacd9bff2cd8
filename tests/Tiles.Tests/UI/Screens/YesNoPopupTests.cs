/*
 * Plays the yes/no popup as a player would, through visible texts, clicks and the back key. Each
 * test boots a StackApp, opens the popup inside an entered runtime, then steps the harness until
 * the answer task completes. The tests cover the answer, the action that runs with it, and which
 * of two stacks a back key reaches.
 */
using Harness;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.Tests.UI.Screens;

public sealed class YesNoPopupTests
{
    /// <summary>
    /// The caller owns the returned harness and must dispose it. The app is returned too, because
    /// its Navigation is the way to open popups.
    /// </summary>
    private static (AppHarness Harness, StackApp App) Boot()
    {
        var app = new StackApp();
        return (AppHarness.Boot(() => app), app);
    }

    [Fact]
    public async Task TheYesButtonAnswersTrueAndRunsTheYesAction()
    {
        var (harness, app) = Boot();
        using (harness)
        {
            var yes = 0;
            Task<bool>? answer = null;
            using (harness.Runtime.Enter())
                answer = app.Navigation.ShowPopup<SimplePopup>(new SimplePopupIntent { Message = "Leave the level?", YesButtonAction = () => yes++ }, false);
            harness.StepSeconds(0.5);
            // The four texts must be among the visible ones, and others may be there as well. The
            // intent sets only the message, so the title and both button texts are the popup's
            // defaults.
            Assert.Subset(harness.VisibleTexts().ToHashSet(), new HashSet<string> { "Warning", "Leave the level?", "Yes", "No" });
            harness.ClickText("Yes");
            harness.Until(() => answer.IsCompleted, "the answer");
            Assert.True(await answer);
            Assert.Equal(1, yes);
            harness.Step();
            Assert.Null(harness.FindText("Leave the level?"));
        }
    }

    [Fact]
    public async Task APopupPushedWithoutAnimationShowsAtOnceAndAnswers()
    {
        var (harness, app) = Boot();
        using (harness)
        {
            SimplePopup popup;
            using (harness.Runtime.Enter())
                popup = app.Navigation.Push<SimplePopup, SimplePopupIntent>(new SimplePopupIntent { Message = "Straight in" }, false);
            // One step is enough here, while the animated popups get half a second before they are
            // used.
            harness.Step();
            Assert.NotNull(harness.FindText("Straight in"));
            harness.ClickText("Yes");
            harness.Until(() => popup.CloseTask.IsCompleted, "the answer");
            Assert.True(await popup.CloseTask);
        }
    }

    /// <summary>
    /// The back key answers no when there is a No button. Without one, yes is the only answer left,
    /// so the result is true and the yes action runs.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task TheBackKeyGivesTheDefaultAnswer(bool hasNoButton, bool expected)
    {
        var (harness, app) = Boot();
        using (harness)
        {
            var actions = new List<string>();
            Task<bool>? answer = null;
            using (harness.Runtime.Enter())
            {
                // The no action goes in through the constructor and the yes action through a
                // property. Both write to one list, so the final comparison also catches an action
                // that runs twice or alongside the other.
                var intent = new SimplePopupIntent(() => actions.Add("no")) { Message = "Sure?", HasNoButton = hasNoButton, YesButtonAction = () => actions.Add("yes") };
                answer = app.Navigation.ShowPopup<SimplePopup>(intent, false);
            }
            harness.StepSeconds(0.5);
            Assert.Equal(hasNoButton, harness.FindText("No") is not null);
            harness.Back();
            harness.Until(() => answer.IsCompleted, "the answer");
            Assert.Equal(expected, await answer);
            Assert.Equal([expected ? "yes" : "no"], actions);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithScreensOnBothStacksEscapeClosesOnlyTheAppWideTop(bool frontHeld)
    {
        var (harness, app) = Boot();
        using (harness)
        {
            NavigationScreen scene;
            Task<bool> front, behind;
            using (harness.Runtime.Enter())
            {
                var canvas = Engine.UI.Canvas.CreateScreenCanvas("Scene");
                canvas.GameObject.AddComponent<Engine.UI.GraphicRaycaster>();
                var node = global::Tiles.UI.Kit.Kit.Fill(canvas.RectTransform, "Scene Navigation");
                scene = node.GameObject.AddComponent<NavigationScreen>();
                scene.Content = node;
                scene.HandleAndroidBackButton = true;
                scene.ScreenFactory = app.Factory;
                scene.ScreenTemplateProvider = app.Factory;
                behind = scene.ShowPopup<SimplePopup>(new SimplePopupIntent { Message = "Scene" }, false);
                front = app.Navigation.ShowPopup<SimplePopup>(new SimplePopupIntent { Message = "Front" }, false);
            }
            // Both popups get time to open before any key is pressed.
            harness.StepSeconds(0.5);
            if (frontHeld)
            {
                // While the app-wide stack holds its input, the key stops there and closes nothing below.
                using (harness.Runtime.Enter())
                    app.Navigation.DisableInput("hold");
                harness.Back();
                // Nothing is expected to happen, so a fixed time is stepped instead of waiting for
                // a condition. It is long enough for a wrongly closed popup to show.
                harness.StepSeconds(0.5);
                Assert.False(front.IsCompleted);
                Assert.False(behind.IsCompleted);
                using (harness.Runtime.Enter())
                    app.Navigation.EnableInput("hold");
            }
            harness.Back();
            harness.Until(() => front.IsCompleted, "the app-wide popup to close");
            Assert.False(behind.IsCompleted);
            // The scene's popup is still on its stack, so the press was used up by the app-wide
            // one.
            Assert.Single(scene.Stack);
            harness.StepSeconds(0.5);
            // Only now is the scene's popup on top, and a second press closes it.
            harness.Back();
            harness.Until(() => behind.IsCompleted, "the scene popup to close");
        }
    }
}
