/*
 * Runs the map's arrival from ShowMap to the MapShown event and compares the order of its steps
 * through one shared log. Fixture wires a real NavigationHelper to fakes: FakeNavigation makes the
 * home screen, Step stands for a popup flow, and Notices and the first-screen event write to the
 * same log. The input blocks are real and are read during and after the run. The last test holds
 * one visit's result overlays open with a task it completes itself, to see what a series does once
 * its map is gone.
 */
using Engine.Scenes;
using Engine.Tasks;
using Engine.Tests.Support;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Quorvex.UI.Transitions;
using Tiles.Core.Events;
using Tiles.Notices;
using Tiles.Screens.Home;
using Tiles.Screens.Navigation;
using Tiles.UI.Navigation;

namespace Tiles.Tests.UI.Navigation;

/// <summary>The meta scene's way to the map: the first screen is announced, then the map popups run in their order.</summary>
public sealed class NavigationHelperTests
{
    [Fact]
    public void The_map_is_announced_before_its_popups_which_run_by_order_and_keep_the_given_order_among_equals()
    {
        using var run = new TestRun();
        var log = new List<string>();
        // The orders are given as 2, 0, 2, 4 and must run as 0, 2, 2, 4. The two steps of order 2
        // keep their given sequence, so the sort has to be stable.
        var fixture = new Fixture(log, [new Step(2, "unlock", log), new Step(0, "update", log), new Step(2, "unlock again", log), new Step(4, "creatives", log)]);
        fixture.Helper.MapShown += () => log.Add("map shown");

        var shown = fixture.Helper.ShowMap("App_Start", -1);
        Assert.True(run.StepUntil(() => shown.IsCompleted, 5));

        // Notices come before the ordered steps, and MapShown is raised only after the last of
        // them.
        Assert.Equal(["first screen", "notices", "update", "unlock", "unlock again", "creatives", "map shown"], log);
        Assert.False(fixture.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        Assert.False(fixture.Blocks.MapCameraBlock.IsBlocked);
        Assert.False(fixture.Blocks.CoinBalanceBarBlock.IsBlocked);
        Assert.Equal("App_Start", fixture.Navigation.Home?.Intent?.SourceScreenName);
    }

    [Fact]
    public void Input_is_held_while_the_popups_run_and_given_back_when_one_fails()
    {
        using var run = new TestRun();
        var log = new List<string>();
        var gate = new TaskCompletionSource();
        // The first step waits at the gate, which keeps the popups running for as long as the test
        // wants to look at the blocks. The second throws once the gate opens.
        var fixture = new Fixture(log, [new Step(1, "waits", log, gate.Task), new Step(2, "fails", log, fail: true)]);
        var mapShown = false;
        fixture.Helper.MapShown += () => mapShown = true;

        var shown = fixture.Helper.ShowMap("Game_Screen", 3);
        run.Step(5);
        Assert.True(fixture.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        Assert.True(fixture.Blocks.MapCameraBlock.IsBlocked);
        Assert.True(fixture.Blocks.CoinBalanceBarBlock.IsBlocked);

        gate.SetResult();
        // IsCompleted is also true for a faulted task, so this wait ends however the failure
        // travels. The logged error is what proves that it was reported.
        Assert.True(run.StepUntil(() => shown.IsCompleted, 5));
        Assert.Contains(run.TakeErrors(), e => e.Contains("Showing the map failed", StringComparison.Ordinal));
        Assert.False(mapShown);
        // The blocks must be lifted on the failing path too, or the player would be left on a map
        // that takes no input.
        Assert.False(fixture.Blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        Assert.False(fixture.Blocks.MapCameraBlock.IsBlocked);
        Assert.False(fixture.Blocks.CoinBalanceBarBlock.IsBlocked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_series_of_event_overlays_that_outlived_its_map_shows_no_introduction_afterwards(bool sceneLeft)
    {
        using var run = new TestRun();
        var log = new List<string>();
        // The first visit's results wait (a leaderboard's result on show); a second visit's come at once.
        var firstResults = new TaskCompletionSource<bool>();
        // Each visit takes one task from the queue, so the order here ties the pending task to the
        // first visit and the finished one to the second. A third request would throw on the empty
        // queue.
        var results = new Queue<Task<bool>>([firstResults.Task, Task.FromResult(false)]);
        var fixture = new Fixture(log, [], new GatedResults(results), new CountedIntros(log));

        var first = fixture.Helper.ShowMap("App_Start", -1);
        // ShowMap completes although the results are still pending, so the overlay series goes on
        // behind it and can outlive the visit.
        Assert.True(run.StepUntil(() => first.IsCompleted, 5));
        var expected = 0;
        // The map is lost in one of two ways. Either the scene's stack is taken away and no
        // introduction is ever expected, or a second visit replaces the first and its own series
        // shows exactly one.
        if (sceneLeft)
            fixture.Container.SetSceneNavigation(null);
        else
        {
            var second = fixture.Helper.ShowMap("Game_Screen", 3);
            // The second series has to finish before the count is taken, otherwise its
            // introduction could be mistaken for one from the first series.
            Assert.True(run.StepUntil(() => second.IsCompleted && !fixture.Helper.IsShowingLiveOpsOverlays, 5));
            expected = 1;
        }
        Assert.Equal(expected, log.Count(l => l == "introductions"));

        // The first series goes on only now, its map gone or replaced: it must not push an introduction where the player is.
        firstResults.SetResult(false);
        // The frames give the resumed series time to reach its introduction step, if it wrongly
        // went that far. Without them the unchanged count would prove nothing.
        run.Step(5);
        Assert.Equal(expected, log.Count(l => l == "introductions"));
        Assert.False(fixture.Helper.IsShowingLiveOpsOverlays);
    }

    private sealed class GatedResults(Queue<Task<bool>> results)
        : Tiles.LiveOpsEvents.Overlays.LiveOpsEventResultOverlayPresenter(new Tiles.LiveOpsEvents.Facade.LiveOpsEventFacadeProvider([]))
    {
        /// <summary>
        /// The cancellation source is ignored, so cancelling does not end the wait. The first
        /// series resumes only when the test sets the result, which makes it a late one for
        /// certain.
        /// </summary>
        public override Task<bool> TryShowLiveOpsEventsResultOverlays(CancellationTokenSource? cancellationTokenSource) => results.Dequeue();
    }

    private sealed class CountedIntros(List<string> log)
        : Tiles.LiveOpsEvents.Overlays.LiveOpsEventIntroOverlayPresenter([], new Tiles.LiveOpsEvents.Manager.LiveOpsEventsSorter())
    {
        public override Task<bool> TryShowLiveOpsEventsIntroOverlays(CancellationTokenSource? cancellationTokenSource)
        {
            // Logging the call lets the test count introductions, and the false returned below
            // reports that none was shown.
            log.Add("introductions");
            return Task.FromResult(false);
        }
    }

    private sealed class Fixture
    {
        /// <summary>
        /// When results or intros are left out, the real presenters are built over empty lists, so
        /// they have no events to show.
        /// </summary>
        public Fixture(List<string> log, IEnumerable<IOverlayFlow> steps,
            Tiles.LiveOpsEvents.Overlays.LiveOpsEventResultOverlayPresenter? results = null, Tiles.LiveOpsEvents.Overlays.LiveOpsEventIntroOverlayPresenter? intros = null)
        {
            Navigation = new FakeNavigation();
            Container = new NavigationContainer(Navigation);
            // The same fake serves as the app-wide and the scene stack, so the home screen is
            // found through either.
            Container.SetSceneNavigation(Navigation);
            var events = new AppEvents();
            events.FirstScreenRendered += () => log.Add("first screen");
            Helper = new NavigationHelper(Navigation, Blocks, new NoMessagePopups(), new NoUnlockPopup(), new NoCover(), events, null,
                new Notices(log, Navigation), steps, new Tiles.LiveOpsEvents.Facade.LiveOpsEventFacadeProvider([]), Container,
                intros ?? new Tiles.LiveOpsEvents.Overlays.LiveOpsEventIntroOverlayPresenter([], new Tiles.LiveOpsEvents.Manager.LiveOpsEventsSorter()),
                new Tiles.LiveOpsEvents.Overlays.LiveOpsEventProgressOverlayPresenter([]),
                results ?? new Tiles.LiveOpsEvents.Overlays.LiveOpsEventResultOverlayPresenter(new Tiles.LiveOpsEvents.Facade.LiveOpsEventFacadeProvider([])));
        }

        public FakeNavigation Navigation { get; }

        public NavigationContainer Container { get; }

        public Tiles.Core.InputBlocks.Blocks Blocks { get; } = new();

        public NavigationHelper Helper { get; }
    }

    private sealed class NoUnlockPopup : IDailyChallengeUnlockPopup
    {
        public Task<bool> TryShowDailyChallengeUnlockPopup() => Task.FromResult(false);
    }

    private sealed class NoMessagePopups : IDailyChallengeMessagePopups
    {
        public Task<bool> TryShowNewScrapbookStartedPopup() => Task.FromResult(false);

        public Task<bool> TryShowScrapbookReminderPopup() => Task.FromResult(false);
    }

    private sealed class Step(int order, string name, List<string> log, Task? gate = null, bool fail = false) : IOverlayFlow
    {
        public int Order => order;

        public async Task DisplayFlow()
        {
            // The gate comes before the log entry, so a step held there is missing from the log.
            // The failure comes after it, so a broken step is still listed.
            if (gate is not null)
                await gate;
            log.Add(name);
            if (fail)
                throw new InvalidOperationException("The step broke");
        }
    }

    private sealed class Notices(List<string> log, INavigation navigation) : TileGameNotices(navigation)
    {
        public override Task ShowNotices()
        {
            log.Add("notices");
            return Task.CompletedTask;
        }
    }

    private sealed class NoCover : ITransitionsPresenter
    {
        public void Show() { }

        public void StopOnIdle(bool stopOnIdle) { }

        /// <summary>
        /// Both waits are complete from the start, so the transition never delays the map or
        /// affects the logged order.
        /// </summary>
        public Task WaitForMidPoint() => Task.CompletedTask;

        public Task WaitForEndPoint() => Task.CompletedTask;
    }

    /// <summary>A stack that makes the home screen on request and opens it at once.</summary>
    private sealed class FakeNavigation : INavigation
    {
        public HomeScreen? Home { get; private set; }

        public event Action<UIScreenWithoutIntent>? ScreenResumed { add { } remove { } }

        public event Action<UIScreenWithoutIntent>? ScreenPushed { add { } remove { } }

        /// <summary>
        /// The stack is empty until NavigateTo makes the home screen. Pop and PopToRoot do nothing,
        /// so that screen then stays on it.
        /// </summary>
        public IReadOnlyList<UIScreenWithoutIntent> Stack => Home is null ? [] : [Home];

        public async Task<TScreen> NavigateTo<TScreen, TIntent>(TIntent? intent, bool pushWithOpenAnimation, bool popWithCloseAnimation)
            where TScreen : UIScreen<TIntent>
        {
            // The cast goes through object because the compiler sees no conversion from HomeScreen
            // to TScreen. Asking for another screen type fails here with an InvalidCastException.
            var screen = (TScreen)(object)new GameObject("Home").AddComponent<HomeScreen>();
            screen.SetIntent(intent);
            // Home is set before the frame's wait, so the stack already lists the screen while the
            // caller is still awaiting it.
            Home = screen as HomeScreen;
            await Wait.Frames(1);
            // The opening is started but not awaited, so the caller gets the screen without
            // waiting for the animation to end.
            screen.StartOpenAnimation().Forget();
            return screen;
        }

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
