using Engine.Scenes;
using Engine.Tasks;
using Engine.Tests.Support;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.UI.Navigation;

namespace Tiles.Tests.UI.Navigation;

/// <summary>The live-ops overlays of a map arrival: an introduction already open is waited for, and a level start cancels the rest.</summary>
public sealed class BaseNavigationHelperTests
{
    /// <summary>
    /// The close reason decides the outcome. PlayButton answers true and leaves the presenter unrun
    /// (0 runs), while Unknown lets the presenter run once, and its false becomes the answer.
    /// </summary>
    [Theory]
    [InlineData(IScreenHasCloseReason.PlayButton, true, 0)]
    [InlineData(IScreenHasCloseReason.Unknown, false, 1)]
    public void An_introduction_already_open_is_waited_for_and_play_there_opens_no_other(string reason, bool answer, int presenterRuns)
    {
        using var run = new TestRun();
        var intro = new GameObject("Intro").AddComponent<OpenIntro>();
        var fixture = new Fixture(intro);

        bool? shown = null;
        // The call is started without waiting, so the test can step frames while it is pending.
        // The null in shown means that no answer has come yet, which a plain bool could not tell
        // from false.
        Answer().Forget();
        run.Step(3);
        Assert.Null(shown);
        Assert.Equal(0, fixture.Overlays.IntroRuns);

        // The reason has to be set before the object is destroyed, because the helper reads it
        // once the screen is gone.
        intro.Reason = reason;
        EngineObject.Destroy(intro.GameObject);
        Assert.True(run.StepUntil(() => shown is not null, 5));
        Assert.Equal(answer, shown);
        Assert.Equal(presenterRuns, fixture.Overlays.IntroRuns);

        async Task Answer() => shown = await fixture.Helper.TryShowLiveOpsEventsIntroOverlays();
    }

    [Fact]
    public void A_level_start_cancels_the_series_and_outside_a_series_nothing_cancels_the_overlays()
    {
        using var run = new TestRun();
        var fixture = new Fixture(null);

        // Before any setup the presenter is handed a null source, so nothing can cancel these
        // overlays.
        fixture.Helper.TryShowLiveOpsEventsIntroOverlays();
        Assert.Null(fixture.Overlays.LastSource);

        fixture.Helper.SetupLiveOpsOverlayShowCancellation();
        Assert.True(fixture.Helper.IsShowingLiveOpsOverlays);
        fixture.Helper.CancelShowLiveOpsOverlays();
        // The source is still handed over after the cancel, already cancelled. That is how a
        // presenter starting late in the series learns to stop.
        fixture.Helper.TryShowLiveOpsEventsProgressionOverlays();
        Assert.True(fixture.Overlays.LastSource?.IsCancellationRequested);

        fixture.Helper.ResetLiveOpsOverlayShowCancellation();
        Assert.False(fixture.Helper.IsShowingLiveOpsOverlays);
        // With the series reset there is no source left to cancel, and the call must pass without
        // throwing.
        fixture.Helper.CancelShowLiveOpsOverlays();
    }

    private sealed class Fixture
    {
        public Fixture(UIScreenWithoutIntent? open)
        {
            var container = new NavigationContainer(new StackNavigation([]));
            container.SetSceneNavigation(new StackNavigation(open is null ? [] : [open]));
            Helper = new Helper(container, Overlays);
        }

        /// <summary>
        /// The initializer runs before the constructor's body, so the object exists when Helper is
        /// built from it.
        /// </summary>
        public Overlays Overlays { get; } = new();

        public Helper Helper { get; }
    }

    private sealed class Helper(NavigationContainer container, Overlays overlays) : BaseNavigationHelper(container, overlays, overlays, overlays);

    private sealed class Overlays : ILiveOpsEventIntroOverlays, ILiveOpsEventProgressOverlays, ILiveOpsEventResultOverlays
    {
        public int IntroRuns { get; private set; }

        public CancellationTokenSource? LastSource { get; private set; }

        public Task<bool> TryShowLiveOpsEventsIntroOverlays(CancellationTokenSource? cancellationTokenSource)
        {
            IntroRuns++;
            LastSource = cancellationTokenSource;
            return Task.FromResult(false);
        }

        public Task<bool> TryShowLiveOpsEventsProgressOverlays(CancellationTokenSource? cancellationTokenSource)
        {
            LastSource = cancellationTokenSource;
            return Task.FromResult(false);
        }

        public Task<bool> TryShowLiveOpsEventsResultOverlays(CancellationTokenSource? cancellationTokenSource) => Task.FromResult(false);
    }

    private sealed class OpenIntro : UIScreenWithoutIntent, ILiveOpsIntroScreen
    {
        public string Reason { get; set; } = IScreenHasCloseReason.Unknown;

        public string CloseReason => Reason;
    }

    private sealed class StackNavigation(IReadOnlyList<UIScreenWithoutIntent> stack) : INavigation
    {
        /// <summary>
        /// The accessors drop their subscribers, so a handler added here is never called.
        /// </summary>
        public event Action<UIScreenWithoutIntent>? ScreenResumed { add { } remove { } }

        public event Action<UIScreenWithoutIntent>? ScreenPushed { add { } remove { } }

        public IReadOnlyList<UIScreenWithoutIntent> Stack => stack;

        /// <summary>
        /// The push and popup methods throw, so a helper that tried to open a screen by itself
        /// would show up as a failure.
        /// </summary>
        public Task<TScreen> NavigateTo<TScreen, TIntent>(TIntent? intent, bool pushWithOpenAnimation, bool popWithCloseAnimation)
            where TScreen : UIScreen<TIntent> => throw new NotSupportedException();

        public TScreen Push<TScreen, TIntent>(TIntent? intent, bool animated) where TScreen : UIScreen<TIntent> => throw new NotSupportedException();

        public TScreen Push<TScreen>(bool animated) where TScreen : UIScreen<EmptyIntent> => throw new NotSupportedException();

        public Task Pop(bool animated) => Task.CompletedTask;

        public void PopToRoot(bool animated) { }

        public Task<bool> ShowPopup<TPopup>(SimplePopupIntent popupIntent, bool forceNativePopup) where TPopup : UIScreen<SimplePopupIntent> =>
            throw new NotSupportedException();

        public void DisableInput(string key) { }

        public void EnableInput(string key) { }
    }
}
