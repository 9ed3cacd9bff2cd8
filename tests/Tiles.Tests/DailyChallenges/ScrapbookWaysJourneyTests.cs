using Engine.Tasks;
using Harness;
using Harness.Playthrough;
using Quorvex.UI.Screens;
using StandIns.Ads;
using Tiles.Ads;
using Tiles.App.Clock;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Result;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.DailyChallenges.Screen;
using Tiles.GameEnd.Finish;
using Tiles.Screens.Home;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// The ways a day with the scrapbook goes besides a plain win: the video that opens a second segment, the clock that
/// opens the next day's, no scrapbook running, a scrapbook whose pictures cannot come, and a level lost on its timer.
/// </summary>
public sealed class ScrapbookWaysJourneyTests
{
    [Fact]
    public void A_video_closed_early_opens_nothing_and_a_watched_one_opens_the_segment_and_starts_it()
    {
        using var harness = ScrapbookVisits.Home();
        WinCurrentSegment(harness);
        var screen = ScrapbookVisits.Open(harness).Screen;
        Assert.Equal(DailyChallengeSegmentState.Unlockable, harness.InRun(() => screen.CurrentSegmentState));

        // The header's time left follows the clock while the screen stays open.
        var shown = harness.InRun(() => screen.Header!.ScrapbookTimerText!.Text);
        harness.MoveDate(TimeSpan.FromHours(1));
        harness.StepSeconds(1.5);
        Assert.NotEqual(shown, harness.InRun(() => screen.Header!.ScrapbookTimerText!.Text));

        // Left at its skip button, the video pays nothing: the segment still waits for one.
        var skipped = ShowSegmentVideo(harness);
        harness.Click(Journey.Named(harness, "Skip"));
        harness.Until(() => skipped.IsDestroyed || !skipped.GameObject.ActiveInHierarchy, "the video to close", 120);
        harness.StepSeconds(1);
        Assert.Equal((DailyChallengeSegmentState.Unlockable, 0), harness.InRun(() => (screen.CurrentSegmentState, Current(harness).ProgressStateData.UnlockedSegmentDates.Count)));
        Assert.Null(harness.Find<Tiles.Screens.Game.GameScreen>());

        // Watched to its end, it opens the segment and the segment's level starts.
        var watched = ShowSegmentVideo(harness);
        harness.StepSeconds(harness.InRun(() => watched.RewardedLength) + 0.5);
        harness.Click(Journey.Named(harness, "Close"));
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 20);
        Assert.Equal((1, 1, GameType.DailyChallenge), harness.InRun(() =>
            (Current(harness).ProgressStateData.UnlockedSegmentDates.Count, Journey.Model(harness).LevelNumber, Journey.Model(harness).TypeHelper?.GameType)));
    }

    [Fact]
    public void The_third_segment_of_a_day_counts_down_to_midnight_and_opens_as_the_clock_passes_it()
    {
        using var harness = ScrapbookVisits.Home();
        WinCurrentSegment(harness);
        harness.Do(() => Current(harness).ProgressStateData.UnlockLevel());
        WinCurrentSegment(harness);
        var screen = ScrapbookVisits.Open(harness).Screen;
        Assert.Equal(DailyChallengeSegmentState.LockedWithTimer, harness.InRun(() => screen.CurrentSegmentState));
        var now = harness.InRun(() => harness.Resolve<IDateTimeProvider>().CurrentDateTime);
        harness.MoveDate(now.Date.AddDays(1) - now + TimeSpan.FromSeconds(2));
        harness.Until(() => screen.CurrentSegmentState == DailyChallengeSegmentState.Playable, "the next day's segment to open", 60 * 5);
        Assert.Same(screen, harness.Find<ScrapbookScreen>());
        Assert.Equal(DailyChallengeSegmentState.Playable, harness.InRun(() => screen.Pictures[0].Segments[2].GetState()));
    }

    [Fact]
    public void A_scrapbook_run_out_while_its_screen_opens_is_past_and_its_playable_segment_starts_nothing()
    {
        using var harness = ScrapbookVisits.Home();
        ScrapbookVisits.Open(harness);
        var id = harness.InRun(() => Current(harness).Id);

        // A second visit waits for the scene's transition before it replays; meanwhile the clock is set past the
        // scrapbook's end and the app, back from the background, names the next one current.
        var first = harness.Find<ScrapbookScreen>();
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Pop(false).Forget("Closing the scrapbook failed"));
        harness.Until(() => first!.IsDestroyed, "the first visit's screen to close", 60 * 5);
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = -1 }, true));
        var screen = harness.WaitFor<ScrapbookScreen>(s => s != first && !s.IsDestroyed && s.Pictures.Count > 0, maxFrames: 60 * 10);
        Assert.Contains(ScrapbookScreen.ScreenInitializationBlockReason, harness.InRun(() => harness.Blocks.PlayDailyChallengeBlock.Reasons));
        harness.MoveDate(harness.InRun(() => Current(harness).TimeRemaining) + TimeSpan.FromMinutes(1));
        harness.Do(() =>
        {
            harness.Resolve<IDailyChallengeModel>().UpdateCurrentScrapbook();
            Assert.NotEqual(id, Current(harness).Id);
        });
        ScrapbookVisits.Settle(harness);

        // The screen still shows today's segment of what is now a past scrapbook as playable: its tap starts nothing,
        // counts no attempt, and the segment locks as a past scrapbook's does.
        var segment = harness.InRun(() => screen.Pictures.SelectMany(p => p.Segments).Single(s => s.GetState() == DailyChallengeSegmentState.Playable));
        ClickableButton? tap = null;
        for (var frame = 0; (tap = Reachable(harness, segment.Button!.GameObject)) is null; frame++)
        {
            // What the screen shows over it first (a popup of the new scrapbook) is closed.
            Assert.True(frame < 60 * 10, "the segment never came within reach");
            if (harness.InRun(() => ButtonFinder.Clickable(harness.Runtime).FirstOrDefault(b => b.Label.Contains("close", StringComparison.Ordinal))) is { } close)
                harness.Click(close.Point);
            harness.Step();
        }
        harness.Click(tap.Point);
        harness.StepSeconds(3);
        Assert.Null(harness.Find<Tiles.Screens.Game.GameScreen>());
        Assert.Same(screen, harness.Find<ScrapbookScreen>());
        harness.Do(() =>
        {
            Assert.Empty(ScrapbookProgressData.Load(id, harness.Resolve<IDateTimeProvider>()).AttemptDates);
            Assert.Empty(Current(harness).ProgressStateData.AttemptDates);
            Assert.Equal(NavigationButtonsStates.PastScrapbook, screen.NavigationButtons!.UiState.CurrentKey);
            Assert.DoesNotContain(screen.Pictures.SelectMany(p => p.Segments), s => DailyChallengeSegment.ClickableStates.Contains(s.GetState()));
            Assert.False(harness.Blocks.PlayDailyChallengeBlock.IsBlocked, string.Join(", ", harness.Blocks.PlayDailyChallengeBlock.Reasons));
        });
    }

    [Fact]
    public void With_no_scrapbook_running_the_page_after_the_past_one_is_the_more_adventures_page_with_a_breadcrumb_of_its_own()
    {
        using var harness = ScrapbookVisits.Home();
        // The server no longer serves today's scrapbook: only the past one and the one still counting down are left.
        var todayId = harness.InRun(() => Current(harness).Id);
        var today = harness.InRun(() => harness.Resolve<ScrapbookEventManager>().Events[todayId]);
        harness.Do(() =>
        {
            harness.Resolve<ScrapbookEventManager>().Events.Remove(todayId);
            Assert.Equal(DailyChallengeStatus.NoCurrentHasPast, harness.Resolve<IDailyChallengeModel>().UpdateCurrentScrapbook());
        });
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true));
        var screen = harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(2);
        harness.Do(() =>
        {
            Assert.Equal(NavigationButtonsStates.EmptyScrapbook, screen.NavigationButtons!.UiState.CurrentKey);
            Assert.Equal((2, 1), (screen.Header!.Breadcrumbs!.Count, screen.Header.Breadcrumbs.SelectedCrumb));
            Assert.True(screen.Header.LeftArrow!.IsActive);
            Assert.False(screen.Header.RightArrow!.IsActive);
            Assert.Empty(screen.Pictures);
        });
        Assert.Contains("More adventures", harness.InRun(() => string.Join(" ", ScreenReader.VisibleTexts(harness.Runtime).Select(t => t.Text))), StringComparison.OrdinalIgnoreCase);

        // The page holds nothing to play, and keeps nothing from play: once a scrapbook runs again, the page sees it
        // and today's segment plays.
        Assert.False(harness.Blocks.PlayDailyChallengeBlock.IsBlocked, string.Join(", ", harness.Blocks.PlayDailyChallengeBlock.Reasons));
        harness.Do(() => harness.Resolve<ScrapbookEventManager>().Events[todayId] = today);
        harness.Until(() => harness.Find<ScrapbookScreen>() is { } shown && shown != screen && harness.InRun(() => shown.Pictures.Count) > 0, "today's scrapbook to come back", 60 * 10);
        ScrapbookVisits.Settle(harness);
        DailyJourney.PlayToTheDeal(harness);
        Assert.Equal(GameType.DailyChallenge, harness.InRun(() => Journey.Model(harness).TypeHelper?.GameType));
    }

    [Fact]
    public void A_scrapbook_gone_from_the_server_while_it_was_current_opens_the_more_adventures_page()
    {
        using var harness = ScrapbookVisits.Home();
        // Today's scrapbook leaves the server's list (as when the clock is set back before it), the model still naming it current.
        harness.Do(() => harness.Resolve<ScrapbookEventManager>().Events.Remove(Current(harness).Id));
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true));
        var screen = harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(2);
        harness.Do(() => Assert.Equal(NavigationButtonsStates.EmptyScrapbook, screen.NavigationButtons!.UiState.CurrentKey));
    }

    [Fact]
    public void The_clock_set_back_before_the_shown_scrapbook_began_opens_today_s_page_in_its_place()
    {
        using var harness = ScrapbookVisits.Home();
        var (screen, _) = ScrapbookVisits.Open(harness);
        var id = harness.InRun(() => Current(harness).Id);
        var before = harness.InRun(() => harness.Resolve<ScrapbookEventManager>().Events[id].Data!.StartTime - harness.Resolve<IDateTimeProvider>().CurrentDateTime);
        harness.MoveDate(before - TimeSpan.FromHours(1));

        // The arrow pressed at once pages to nothing the model still names: today's page opens in this one's place.
        harness.Click(harness.InRun(() => screen.Header!.LeftArrow!.GameObject));
        harness.WaitFor<ScrapbookScreen>(s => s != screen && !s.IsDestroyed, maxFrames: 60 * 10);
        ScrapbookVisits.Settle(harness);
        harness.Do(() =>
        {
            var model = harness.Resolve<IDailyChallengeModel>();
            Assert.DoesNotContain(id, model.GetPastAndCurrentScrapbookIds());
            Assert.NotEqual(id, model.CurrentScrapbook?.Id);
            Assert.NotEqual(id, model.DisplayedScrapbook?.Id);
        });
    }

    [Fact]
    public void Without_the_scrapbooks_pictures_the_daily_button_and_the_scrapbook_say_internet_is_required_and_leave_the_player_on_the_map()
    {
        using var harness = ScrapbookVisits.Home(new HarnessOptions
        {
            PrepareBackend = b => b.SetFault("/bundles/scrapbook_garden", StandIns.Backend.BackendFault.Down),
            ExpectedErrors = ["Failed to load manifest for asset bundle"],
        }, waitForBundle: false);
        harness.Until(() => harness.Resolve<IDailyChallengeModel>().UpdateCurrentScrapbook() == DailyChallengeStatus.WaitingForAssets, "the bundle to be missed", 60 * 20);
        harness.Do(() => harness.Find<HomeScreen>()!.UpdateNavigationButtons());
        harness.StepSeconds(1);

        // From the map's daily button: the warning, and the map stays.
        harness.Click(Journey.Named(harness, "DailyChallengeButton"));
        AnswerInternetRequired(harness);
        Assert.Null(harness.Find<ScrapbookScreen>());

        // Into the scrapbook by another way (the start of the app): the same warning, then back to the map.
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true));
        AnswerInternetRequired(harness);
        harness.Until(() => harness.Find<ScrapbookScreen>() is null && harness.Find<HomeScreen>() is not null, "the map", 60 * 10);
    }

    [Fact]
    public void A_timed_segment_lost_on_the_clock_offers_more_time_for_a_video_and_plays_on_with_it()
    {
        using var harness = ScrapbookVisits.Home();
        // Two segments won yesterday: today's first is the garden's timed third.
        harness.Do(() => Current(harness).ProgressStateData.OverrideCompletionDates(Enumerable.Repeat(harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-1), 2)));
        ScrapbookVisits.Open(harness);
        DailyJourney.PlayToTheDeal(harness);
        Assert.True(harness.InRun(() => Journey.Model(harness).Game!.GameStartData.LevelTimeSeconds) > 0);

        // The level's clock is brought to its last second once it runs.
        var processor = harness.InRun(() => Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
            .First(c => c is not null)!.Container!.Resolve<Tiles.Aids.Timer.LevelTimerProcessor>());
        // The level first teaches its linked tiles; the clock runs once that is read.
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(1);
        harness.ClickText("Got it!");
        harness.Until(() => processor.Timer is { IsPaused: false }, "the level's clock to run", 60 * 10);
        harness.Do(() => processor.Timer!.LevelTime = processor.Timer.CurrentTime + 1);
        harness.WaitFor<DailyChallengeResultScreen>(maxFrames: 60 * 30);
        var result = harness.Find<DailyChallengeResultScreen>()!;
        harness.StepSeconds(1);
        Assert.Equal((GameCompletionResult.LossTimerExpired, DailyChallengeResultScreen.LevelTimerRevive, true),
            harness.InRun(() => (result.Intent!.CompletionResult, result.Intent.ReviveType, result.ButtonRevive!.ActiveInHierarchy)));
        Assert.Equal("dc_timer_buy_more_time", DailyChallengeResultScreen.BuyMoreTimePlacement);

        // More time is bought with a video, watched to its end.
        harness.Click(result.ButtonRevive!);
        harness.Until(() => Showing(harness) is not null, "the more-time video", 60 * 5);
        harness.StepSeconds(harness.InRun(() => Showing(harness)!.RewardedLength) + 0.5);
        harness.Click(Journey.Named(harness, "Close"));
        // The hourglass lands on the level's own hourglass, centre on centre.
        var glass = harness.InRun(() => (Engine.UI.RectTransform)result.TimerPath!.Target!);
        var clock = harness.InRun(() => (Engine.UI.RectTransform)harness.Find<Tiles.Screens.Game.GameScreen>()!.HourGlassPosition!);
        var landed = float.MaxValue;
        for (var frame = 0; frame < 60 * 10 && harness.Find<DailyChallengeResultScreen>() is not null; frame++)
        {
            harness.Step();
            harness.Do(() =>
            {
                // Where it was last seen: it hides only once it has arrived.
                if (glass.GameObject.ActiveInHierarchy)
                    landed = System.Numerics.Vector2.Distance(glass.WorldRect.Center, clock.WorldRect.Center);
            });
        }
        Assert.True(landed < 12, $"the hourglass landed {landed} px off the timer");
        harness.Until(() => harness.Find<DailyChallengeResultScreen>() is null, "the result screen to close", 60 * 10);
        // The time is given once the hourglass has reached the timer.
        harness.Until(() => Journey.Model(harness).Game!.State != GameStates.LossTimerExpired, "the bought time", 60 * 10);
        harness.Do(() =>
        {
            var game = Journey.Model(harness).Game!;
            Assert.Equal(GameStates.RevivedForTime, game.State);
            Assert.True(processor.ElapsedTime > 1, $"{processor.ElapsedTime} s left");
        });
    }

    private static void AnswerInternetRequired(AppHarness harness)
    {
        var popup = harness.WaitFor<SimplePopup>(maxFrames: 60 * 10);
        Assert.Equal("daily_challenge/warning_internet_required", harness.InRun(() => popup.Intent!.MessageKey));
        harness.StepSeconds(1);
        harness.Click(popup.YesButton!);
        harness.Until(() => harness.Find<SimplePopup>() is null, "the warning to close", 60 * 5);
    }

    /// <summary>Taps the play button on an unlockable segment once a video is ready; the video on screen.</summary>
    private static SampleAdView ShowSegmentVideo(AppHarness harness)
    {
        harness.Until(() => harness.Resolve<TileGameAdManager>().HasCachedRewardedVideo, "a rewarded video ready", 60 * 10);
        harness.Click(Journey.Named(harness, "PlayChallengeButton"));
        harness.Until(() => Showing(harness) is not null, "the segment's video", 60 * 5);
        return Showing(harness)!;
    }

    /// <summary>Today's segment of the garden won, as its level's end records it.</summary>
    private static void WinCurrentSegment(AppHarness harness) => harness.Do(() =>
    {
        var model = harness.Resolve<IDailyChallengeModel>();
        model.DisplayedScrapbook = model.CurrentScrapbook;
        harness.Resolve<IDailyChallengeWinRecorder>().RecordWin(model.CurrentScrapbook!.CurrentSegmentIndex);
    });

    private static ClickableButton? Reachable(AppHarness harness, Engine.Scenes.GameObject button) =>
        harness.InRun(() => ButtonFinder.Clickable(harness.Runtime).FirstOrDefault(b => b.Button.GameObject == button));

    private static SampleAdView? Showing(AppHarness harness) => harness.InRun(() => ((StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing);

    private static Scrapbook Current(AppHarness harness) => harness.Resolve<IDailyChallengeModel>().CurrentScrapbook!;
}
