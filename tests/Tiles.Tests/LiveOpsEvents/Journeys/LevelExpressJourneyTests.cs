/*
 * Plays level express from its introduction through wins, skips, an expiry, a warning and a
 * completed ladder, checking screens, coins, event state and analytics. Journeys start at
 * AtTheIntroduction, which restarts the app and starts recording events; most go on to
 * IntoLevelFifteenAtFourOfFive, which leaves the first stop one win short, and then to
 * PlayToVictory. Because a restart replaces the running harness, it travels by ref or in a
 * StrongBox so that cleanup reaches the current one. Tests with a shared opening go through
 * FromTheIntroduction or AtTheClassicEventStepFromFourOfFive, which own the disposal.
 */
using System.Runtime.CompilerServices;
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Startup;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>Level express met as a player meets it: the introduction after the fourteenth win, then a won level that fills the ladder and pays its stop.</summary>
[RunsLong]
public sealed class LevelExpressJourneyTests
{
    /// <summary>Only level express runs, so the other kinds' introductions stay out of its journeys.</summary>
    private static readonly IReadOnlySet<string> LevelExpressOnly = new HashSet<string> { "level_express" };

    /// <summary>
    /// The value stored under this key is the id of the event whose introduction was played, so it
    /// is compared with an event id and not read as a flag.
    /// </summary>
    private const string IntroShownKey = "last_level_express_event_id_intro_was_showed";

    [Fact]
    public void After_fourteen_wins_the_introduction_opens_on_the_map_once_and_a_won_level_fills_the_bar_and_pays_the_goals_reward()
    {
        var events = new List<Event>();
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsEventKinds = LevelExpressOnly });
        try
        {
            // Passed by ref because the helper restarts the app: the finally block must dispose
            // the replacement, even when the helper throws halfway.
            var intro = AtTheIntroduction(ref harness, events, winFlowV3: false);
            var coins = IntoLevelFifteenAtFourOfFive(harness, intro, events);
            PlayToVictory(harness);
            harness.WaitFor<LiveOpsGameEndFlowScreen>(maxFrames: 60 * 40);
            harness.WaitFor<LiveOpsGameEndFlowRewardsScreen>(maxFrames: 60 * 40);
            harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 60);
            // The buttons screen may only come once the reward has closed, so finding both here
            // would mean they overlap.
            Assert.Null(harness.Find<LiveOpsGameEndFlowRewardsScreen>());

            AssertFirstStopPaid(harness, coins);
            var afterWin = harness.Coins;
            // The restart shows that the payment was saved and isn't made again: the coins must
            // match exactly, and the ladder must still stand on its second stop, index 1.
            harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(harness);
            Assert.Equal(afterWin, harness.Coins);
            Assert.True(harness.Find<LiveOpsEventSagaMapBadge>() is not null, harness.DescribeScreen());
            Assert.Equal(1, harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.ActiveGoalIndex));
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void With_the_newer_win_screen_the_badge_shows_its_gain_and_the_buttons_fade_in_only_after_the_stops_reward()
    {
        var events = new List<Event>();
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsEventKinds = LevelExpressOnly });
        try
        {
            var intro = AtTheIntroduction(ref harness, events, winFlowV3: true);
            var coins = IntoLevelFifteenAtFourOfFive(harness, intro, events);
            PlayToVictory(harness);
            var screen = harness.WaitFor<GameEndV3WinFlowScreen>(maxFrames: 60 * 40);
            Assert.Null(harness.Find<LiveOpsGameEndFlowScreen>());

            // Frame by frame: the buttons stay hidden while the reward plays, then fade in over a quarter second.
            var rewardSeenAt = -1L;
            // Minus one stands for "not seen yet" in these frame marks, which lets each be set a
            // single time, at the first frame that meets its condition.
            var rewardGoneAt = -1L;
            var fadeStartedAt = -1L;
            var fadeEndedAt = -1L;
            for (var frame = 0; frame < 60 * 40 && fadeEndedAt < 0; frame++)
            {
                // Alpha and the reward's presence are read together, before the next step, so both
                // belong to the same frame and their order can be compared.
                var (alpha, rewardOpen) = harness.InRun(() => (screen.ButtonsCanvasGroup!.Alpha, harness.Find<LiveOpsGameEndFlowRewardsScreen>() is not null));
                if (rewardOpen && rewardSeenAt < 0)
                    rewardSeenAt = harness.Frame;
                // The reward is also absent before it opens, so its absence counts as gone only
                // after it has been seen.
                if (!rewardOpen && rewardSeenAt >= 0 && rewardGoneAt < 0)
                    rewardGoneAt = harness.Frame;
                if (alpha > 0 && fadeStartedAt < 0)
                    fadeStartedAt = harness.Frame;
                if (alpha >= 1 && fadeStartedAt >= 0)
                    fadeEndedAt = harness.Frame;
                harness.Step();
            }
            Assert.True(rewardSeenAt >= 0, "the stop's reward never showed");
            // A reward that never closes leaves rewardGoneAt at -1, which fails the second half of
            // this check. Buttons starting in the very frame the reward is found gone are
            // accepted.
            Assert.True(fadeStartedAt >= rewardGoneAt && rewardGoneAt > rewardSeenAt, $"reward {rewardSeenAt}-{rewardGoneAt}, buttons from {fadeStartedAt}");
            // Both end frames count, hence the added one: from frame 100 to 114 is 15 frames,
            // which at a sixtieth of a second each makes 0.25 seconds.
            var fadeSeconds = (fadeEndedAt - fadeStartedAt + 1) * harness.Options.FrameSeconds;
            Assert.InRange(fadeSeconds, 0.2, 0.3);
            var badge = Assert.Single(harness.InRun(() => screen.BadgeContainers.Values.ToList()));
            Assert.Equal("+1", harness.InRun(() => badge.CounterLabel!.Text));
            AssertFirstStopPaid(harness, coins);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void An_event_whose_end_passes_during_a_level_ends_only_after_it_with_Event_End()
    {
        var events = new List<Event>();
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LiveOpsEventKinds = LevelExpressOnly });
        try
        {
            var intro = AtTheIntroduction(ref harness, events, winFlowV3: false);
            IntoLevelFifteenAtFourOfFive(harness, intro, events);
            // Id and end are taken while the event is surely the active one; afterwards it is
            // looked up by id, since ActiveEvent may no longer be it.
            var (eventId, endAt) = harness.InRun(() => (Facade(harness).EventsManager.ActiveEvent!.Id, Facade(harness).EventsManager.ActiveEvent!.EndAt));
            // MoveDate takes a span, not a date. With 50 hours left it moves 50 hours and one
            // minute, which lands a minute past the end.
            harness.MoveDate(endAt - harness.InRun(() => harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime) + TimeSpan.FromMinutes(1));
            // A minute on in the level, the event still runs.
            harness.StepSeconds(3);
            Assert.DoesNotContain(events, e => e.Name == TileGameAnalyticsEvents.EventEnd);
            Assert.Equal(LiveOpsEventState.Started, harness.InRun(() => Facade(harness).EventsManager.GetEventById(eventId)!.State));

            PlayToVictory(harness);
            // The bot plays on past the win screens and what the hour's jump brings (an advertisement) as a player would.
            var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
            // The loop stops at the first Event_End or after 2000 actions; if the limit is
            // reached, the Assert.Single below fails instead of the test running on forever.
            for (var actions = 0; actions < 2000 && !events.Any(e => e.Name == TileGameAnalyticsEvents.EventEnd); actions++)
                player.Act();
            var ended = Assert.Single(events, e => e.Name == TileGameAnalyticsEvents.EventEnd);
            Assert.Equal(eventId.ToString(System.Globalization.CultureInfo.InvariantCulture), ended.ArgumentValue);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void Tapping_the_badge_opens_the_ladder_with_its_rows_the_next_level_on_play_and_a_large_coin_reward_capped()
    {
        // The second stop pays 1500 coins, more than a reward's count shows.
        FromTheIntroduction(WithEvents(fixture =>
        {
            // The path picks the second goal, index 1, of the event with this base_id. The type
            // test skips the edit when nothing matches, and the 999 check further down would then
            // have no 1500 to cap.
            if (fixture.SelectToken("$.events[?(@.base_id == 1400000)].activities[0].objective.objective_goals[1]") is JObject goal)
                goal["rewards"] = new JArray(new JObject { ["uuid"] = "le-2", ["item_type"] = "coins", ["quantity"] = 1500 });
        }), winFlowV3: true, (box, intro, events) =>
        {
            var harness = box.Value!;
            harness.Click(AppHarness.Descendants(intro.GameObject).First(o => o.Name == "Close Button"));
            harness.Until(() => harness.Find<LiveOpsEventIntroOverlayScreen>() is null, "the introduction to close", 60 * 5);
            // The first stop done and three of the second's ten.
            harness.Do(() => Facade(harness).EventsManager.ClaimCollected(5 + 3));
            var badge = harness.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 20);
            harness.StepSeconds(1);
            harness.Click(badge.GameObject);
            var ladder = harness.WaitFor<Tiles.LiveOpsEvents.Progression.LiveOpsEventProgressionScreen>(maxFrames: 60 * 5);
            harness.StepSeconds(1);

            // Inactive row objects are left out, so the list holds just what the player sees. The
            // count is null for a row without a goal text.
            var rows = harness.InRun(() => ladder.RowElements.Where(r => r.GameObject.ActiveSelf)
                .Select(r => (r.State, Count: r.GoalCountTexts.FirstOrDefault()?.Text)).ToList());
            Assert.Equal(
                [Tiles.LiveOpsEvents.Progression.LiveOpsProgressionRowElementStates.Completed, Tiles.LiveOpsEvents.Progression.LiveOpsProgressionRowElementStates.Current,
                    Tiles.LiveOpsEvents.Progression.LiveOpsProgressionRowElementStates.NextAfterCurrent, Tiles.LiveOpsEvents.Progression.LiveOpsProgressionRowElementStates.Locked],
                rows.Select(r => r.State).Take(4));
            // Eight levels were claimed and the first stop took five of them, so three count
            // towards the second stop's ten.
            Assert.Equal("3/10", rows[1].Count);
            // Fourteen levels are won at this point, so the play button must name the fifteenth.
            Assert.Contains("15", harness.InRun(() => ladder.PlayButtonText!.Text), StringComparison.Ordinal);
            var shown = harness.InRun(() => AppHarness.Descendants(ladder.GameObject).Select(o => o.GetComponent<Tiles.LiveOpsEvents.Progress.ProgressBarRewardView>())
                .OfType<Tiles.LiveOpsEvents.Progress.ProgressBarRewardView>().Where(v => v.GameObject.ActiveInHierarchy).Select(v => v.RewardCountLabel?.Text).ToList());
            // The edited reward of 1500 must appear as 999; the label is capped, not the amount
            // that the event holds.
            Assert.Contains("999", shown);

            // The kind's emblem stands once at the ladder's head, and a tap on it reopens the introduction.
            var emblems = harness.InRun(() => AppHarness.Descendants(ladder.GameObject)
                .Where(o => o.ActiveInHierarchy && o.GetComponent<Tiles.LiveOpsEvents.Looks.LiveOpsEventIcon>() is not null).ToList());
            Assert.Single(emblems);
            harness.Click(emblems[0]);
            harness.WaitFor<LiveOpsEventIntroOverlayScreen>(maxFrames: 60 * 5);
        });
    }

    [Fact]
    public void Leaving_a_level_through_the_settings_warns_with_the_events_gain_and_stay_returns_to_the_level()
    {
        FromTheIntroduction(new HarnessOptions { LiveOpsEventKinds = LevelExpressOnly }, winFlowV3: true, (box, intro, events) =>
        {
            // The box is read here and not captured earlier, because it holds the app that came
            // out of the restart in AtTheIntroduction.
            var harness = box.Value!;
            IntoLevelFifteenAtFourOfFive(harness, intro, events);
            // Level 15 first teaches its linked tiles.
            harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>(maxFrames: 60 * 20);
            harness.Back();
            harness.Until(() => harness.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is null, "the lesson to close", 60 * 20);
            // A tile played: leaving now would lose the level's progress.
            harness.Until(() => harness.TappableTiles.Count > 0, "a tile to tap", 60 * 10);
            // The warning depends on there being progress to lose, so one tile is played before
            // leaving.
            harness.Tap(harness.TappableTiles[0]);
            harness.StepSeconds(1);
            Journey.WaitForSettingsFree(harness);
            harness.Back();
            var settings = harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
            harness.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
            var warning = harness.WaitFor<Tiles.GameEnd.LiveOpsConfirmation.LiveOpsEventIndependentConfirmationScreen>(maxFrames: 60 * 5);
            harness.StepSeconds(1);

            var badge = Assert.Single(harness.InRun(() => warning.Badges.ToList()));
            Assert.Equal("+1", harness.InRun(() => badge.AmountText!.Text));
            // The events list has been recording since the restart before the fourteenth win, so
            // Assert.Single also proves that no earlier step showed this warning.
            var shown = Assert.Single(events, e => e.ScreenName == "LO_Progress_Warning" && e.Name == AnalyticEvents.ScreenShown);
            Assert.Equal("settings_map_selection", shown.Payload!["source"]);
            harness.Click(Journey.Named(harness, "StayButton"));
            harness.Until(() => harness.Find<Tiles.GameEnd.LiveOpsConfirmation.LiveOpsEventIndependentConfirmationScreen>() is null, "the warning to close", 60 * 5);
            // Returning means the same level, still active, with its screen present; a level
            // started over or a map behind the warning would break one of these three checks.
            Assert.Equal(15, harness.LevelNumber);
            Assert.True(harness.InRun(() => harness.Game is { IsActive: true }));
            Assert.NotNull(harness.Find<Tiles.Screens.Game.GameScreen>());
        });
    }

    [Fact]
    public void Skipping_the_event_step_pays_the_stop_once_and_a_restart_keeps_the_same_progress()
    {
        AtTheClassicEventStepFromFourOfFive((box, coins) =>
        {
            var harness = box.Value!;
            // Skipping cuts the event step short, yet the stop must be paid just as if the step
            // had played to its end.
            harness.Click(harness.WaitForButton("SkipButton", 60 * 10));
            Journey.WaitForWinButtons(harness);
            AssertFirstStopPaid(harness, coins);
            var afterWin = harness.Coins;

            // Both the local and the box take the new app: the lines below use the local, while
            // FromTheIntroduction disposes whatever the box holds.
            box.Value = harness = harness.Restart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(harness);
            Assert.Equal(afterWin, harness.Coins);
            // Checking the ladder again after the restart shows that the goal index and the counts
            // were saved along with the coins.
            AssertFirstStopPaid(harness, coins);
        });
    }

    [Fact]
    public void A_skip_while_the_bar_fills_puts_the_bar_at_its_end_at_once()
    {
        AtTheClassicEventStepFromFourOfFive((box, coins) =>
        {
            var harness = box.Value!;
            var screen = harness.Find<LiveOpsGameEndFlowScreen>()!;
            var animator = harness.InRun(() => screen.GameObject.GetComponentsInChildren<Tiles.LiveOpsEvents.Progress.LiveOpsEventProgressBar>().Single().ProgressBarAnimator!);
            // Remap turns a share of progress into the slider's own value, so the comparisons
            // below must use remapped numbers: four of five is 0.8 and a full bar is 1.
            var (fourOfFive, full) = harness.InRun(() => (animator.Remap(0.8f), animator.Remap(1f)));
            // The fill from four of five has begun: the first frame of its slide.
            harness.Until(() => animator.Slider!.Value > fourOfFive + 1e-4f, "the bar to start filling", 60 * 20);
            // Had the fill already reached its end, the skip would prove nothing, so the slider
            // must still be clearly short of full before the click.
            Assert.True(harness.InRun(() => animator.Slider!.Value) < full - 0.05f, "caught the fill at its start");

            harness.Click(harness.InRun(() => AppHarness.Descendants(screen.GameObject).First(o => o.Name == "SkipButton" && o.ActiveInHierarchy)));
            // The value is read right after the click, without waiting for the slide, and compared
            // to four decimal places because it is a float.
            Assert.Equal(full, harness.InRun(() => animator.Slider!.Value), 4);
            Journey.WaitForWinButtons(harness);
            AssertFirstStopPaid(harness, coins);
        });
    }

    [Fact]
    public void Finishing_the_last_goal_logs_Event_Complete_and_the_next_level_express_starts_with_its_introduction()
    {
        // A second level express runs this week beside the first, waiting its turn.
        FromTheIntroduction(WithEvents(fixture =>
        {
            if (fixture.SelectToken("$.events[?(@.base_id == 1400000)]") is JObject first)
            {
                // A deep clone keeps the changes below off the first event. It needs its own
                // base_id, since the test later tells the two events apart by id.
                var second = (JObject)first.DeepClone();
                second["base_id"] = 1900000;
                second["priority"] = 9;
                ((JArray)fixture["events"]!).Add(second);
            }
        }), winFlowV3: true, (box, intro, events) =>
        {
            var harness = box.Value!;
            IntoLevelFifteenAtFourOfFive(harness, intro, events);
            // The goals are copied into a list so their targets can be added up outside the run.
            // Four levels are claimed already and one is left to play: were the targets 5 and 10,
            // the claim would be 15 - 4 - 1 = 10, giving 14 of 15.
            var (eventId, goals) = harness.InRun(() => (Facade(harness).EventsManager.ActiveEvent!.Id, Facade(harness).EventsManager.ActiveEvent!.ActiveObjective!.ObjectiveGoals.ToList()));
            // One level short of the last stop.
            harness.Do(() => Facade(harness).EventsManager.ClaimCollected(goals.Sum(g => g.Target) - 4 - 1));
            Assert.Equal(goals.Count - 1, harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.ActiveGoalIndex));
            PlayToVictory(harness);
            Journey.WaitForWinButtons(harness);

            var id = eventId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Single(events, e => e.Name == TileGameAnalyticsEvents.EventComplete && e.ArgumentValue == id);
            // The finished event is fetched by id, because by now ActiveEvent may have moved on to
            // the next one.
            Assert.Equal(LiveOpsEventState.Completed, harness.InRun(() => Facade(harness).EventsManager.GetEventById(eventId)!.State));
            harness.Click(Journey.Named(harness, "HomeButton"));
            // Advertisements may come between the win screen and the map, so the wait goes past
            // them before expecting the second introduction.
            var next = Leaderboard.LeaderboardJourney.WaitPastAds<LiveOpsEventIntroOverlayScreen>(harness, 60 * 40);
            var nextId = harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.Id);
            Assert.NotEqual(eventId, nextId);
            Assert.Equal(LiveOpsEventState.Started, harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.State));
            harness.StepSeconds(1);
            harness.Click(AppHarness.Descendants(next.GameObject).First(o => o.Name == "PlayButton"));
            harness.Step(2);
            // Filtering by the new id keeps the first event's own Event_Start out of the count.
            // The stored key must then hold the new id in place of the old one.
            Assert.Single(events, e => e.Name == TileGameAnalyticsEvents.EventStart && e.ArgumentValue == nextId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.Equal(nextId, harness.StoredInt(IntroShownKey));
        });
    }

    /// <summary>Level express alone, its server's events file edited first.</summary>
    private static HarnessOptions WithEvents(Action<JObject> edit) => new()
    {
        LiveOpsEventKinds = LevelExpressOnly,
        PrepareBackend = backend => backend.EditLiveOpsFixtures((name, fixture) =>
        {
            // The callback is handed fixtures by name, and the other ones pass through unedited.
            if (name == "events.json")
                edit(fixture);
        }),
    };

    /// <summary>Level fifteen won at four of five stops, on the classic win screen, its event step showing.</summary>
    private static void AtTheClassicEventStepFromFourOfFive(Action<StrongBox<AppHarness>, int> journey) =>
        FromTheIntroduction(new HarnessOptions { LiveOpsEventKinds = LevelExpressOnly, ClassicWinScreen = true }, winFlowV3: false, (box, intro, events) =>
        {
            // The coins are counted before the level is won, so the journey can measure what the
            // win and the stop paid together.
            var coins = IntoLevelFifteenAtFourOfFive(box.Value!, intro, events);
            PlayToVictory(box.Value!);
            box.Value!.WaitFor<LiveOpsGameEndFlowScreen>(maxFrames: 60 * 40);
            journey(box, coins);
        });

    /// <summary>
    /// Boots the app with <paramref name="options"/>, meets level express's introduction and hands it on; the box
    /// holds the running app, which a restart inside replaces, and is disposed however the journey ends.
    /// </summary>
    private static void FromTheIntroduction(HarnessOptions options, bool winFlowV3, Action<StrongBox<AppHarness>, LiveOpsEventIntroOverlayScreen, List<Event>> journey)
    {
        var events = new List<Event>();
        // A lambda can't capture a ref parameter, so the box is what lets a journey swap the
        // running app and still have the outer finally block dispose the right one.
        var box = new StrongBox<AppHarness>(AppHarness.Boot(() => new TileGameApp(), options: options));
        try
        {
            var harness = box.Value!;
            LiveOpsEventIntroOverlayScreen intro;
            try
            {
                intro = AtTheIntroduction(ref harness, events, winFlowV3);
            }
            finally
            {
                // This runs even when the introduction is never reached: if the helper had already
                // restarted the app, the box would otherwise still hold the old one.
                box.Value = harness;
            }
            journey(box, intro, events);
        }
        finally
        {
            box.Value?.Dispose();
        }
    }

    /// <summary>
    /// A new player past the opening with thirteen levels won meets no introduction; the fourteenth win, played by the
    /// bot, brings it on the map.
    /// </summary>
    private static LiveOpsEventIntroOverlayScreen AtTheIntroduction(ref AppHarness harness, List<Event> events, bool winFlowV3)
    {
        // The lambdas below need a plain local, since C# doesn't let them capture a ref parameter;
        // the same goes for the restarted app.
        var first = harness;
        Services.PrivacyConsent.Accept(first);
        first.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(first);
        Journey.WaitForSettingsFree(first);
        Journey.GoHome(first);
        first.Do(() =>
        {
            // Thirteen wins are written straight into the records to save playing them. The
            // fourteenth is really played, because the unlock has to be seen happening.
            for (var won = 1; won <= 13; won++)
                first.Resolve<Tiles.Core.Records.IRecords>().AddRecord(won, true);
        });
        // The setting has to be on the backend before the restart, so that the next start runs
        // with the chosen win screen.
        first.Backend.SetSetting(Tiles.App.Config.TileGameConfigConstants.KeyWinFlowV3, winFlowV3);
        // A map shown with thirteen levels won: the daily challenges open, and no introduction.
        var restarted = first.Restart();
        // Handed back at once, before any step that can fail, so that the caller disposes the
        // restarted app and not the replaced one.
        harness = restarted;
        // Recording starts with the restarted app, so nothing from the opening's first run gets
        // into the counts.
        restarted.Do(() => restarted.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));
        restarted.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 20);
        Journey.CloseDailyMessages(restarted);
        Journey.WaitForMapSettled(restarted);
        Assert.Null(restarted.Find<LiveOpsEventIntroOverlayScreen>());
        // The event must still be locked at thirteen wins; otherwise the later introduction
        // wouldn't show that the fourteenth brought it.
        Assert.False(restarted.InRun(() => Facade(restarted).Unlocker.IsEventUnlocked));

        Journey.PressPlayAtHome(restarted);
        Journey.PlayPastBoosters(restarted);
        PlayToVictory(restarted);
        if (winFlowV3)
            restarted.WaitFor<GameEndV3WinFlowScreen>(maxFrames: 60 * 40);
        else
            restarted.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 40);
        // The event isn't unlocked yet during this win, so the win must carry no event step.
        Assert.Null(restarted.Find<LiveOpsGameEndFlowScreen>());
        // The buttons come once the screen has opened.
        restarted.StepSeconds(2);
        restarted.Click(Journey.Named(restarted, "HomeButton"));
        return WaitForIntroduction(restarted);
    }

    /// <summary>Play from the introduction: the event unlocks with one Event_Start, and four of the first stop's five levels are counted as won.</summary>
    private static int IntoLevelFifteenAtFourOfFive(AppHarness harness, LiveOpsEventIntroOverlayScreen intro, List<Event> events)
    {
        // The id is read before Play is pressed, so that the stored key and the Event_Start below
        // can be checked against the event that was introduced.
        var eventId = harness.InRun(() => Facade(harness).EventsManager.ActiveEvent!.Id);
        harness.Click(AppHarness.Descendants(intro.GameObject).First(o => o.Name == "PlayButton"));
        Journey.PlayPastBoosters(harness);
        Assert.Equal(15, harness.LevelNumber);
        Assert.Equal(eventId, harness.StoredInt(IntroShownKey));
        Assert.Single(events, e => e.Name == TileGameAnalyticsEvents.EventStart && e.ArgumentValue == eventId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        harness.Do(() => Facade(harness).EventsManager.ClaimCollected(4));
        // ActiveUnlockedEvent is used here and not ActiveEvent: were the event still locked, the
        // chain would give null, which isn't 4. The next win then supplies the fifth level.
        Assert.Equal(4, harness.InRun(() => Facade(harness).EventsManager.ActiveUnlockedEvent?.ActiveGoal?.Collected));
        // This is the balance before level fifteen pays anything, the base that
        // AssertFirstStopPaid adds the stop's 60 to.
        return harness.Coins;
    }

    /// <summary>
    /// Holds right after the win and after a restart alike, as long as no further level has been
    /// counted.
    /// </summary>
    private static void AssertFirstStopPaid(AppHarness harness, int coinsBefore)
    {
        var (goal, collected, claimed) = harness.InRun(() =>
        {
            var active = Facade(harness).EventsManager.ActiveEvent!;
            return (active.ActiveGoalIndex, active.ActiveGoal!.Collected, active.ActiveObjective!.ObjectiveGoals[0].Collected);
        });
        // The ladder has moved to the second stop, index 1, with nothing collected there, while
        // the first keeps its full five. A win counted twice would show 1 in the middle.
        Assert.Equal((1, 0, 5), (goal, collected, claimed));
        // The level's own coins come on top of the stop's 60.
        Assert.True(harness.Coins >= coinsBefore + 60, $"{harness.Coins} coins after {coinsBefore} and the stop's 60");
    }

    /// <summary>
    /// Resolved anew at each call from the harness given, so that after a restart it doesn't reach
    /// into the replaced app.
    /// </summary>
    private static ILiveOpsEventFacade Facade(AppHarness harness) =>
        harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!;

    /// <summary>
    /// Steps frame by frame until the introduction is found, then gives it one more second before a
    /// caller taps it.
    /// </summary>
    private static LiveOpsEventIntroOverlayScreen WaitForIntroduction(AppHarness harness)
    {
        for (var frames = 0; frames < 60 * 40; frames++)
        {
            if (harness.Find<LiveOpsEventIntroOverlayScreen>() is { } intro)
            {
                harness.StepSeconds(1);
                return intro;
            }
            harness.Step();
        }
        // Reached only when the loop ran out: this last one-frame wait either finds the screen
        // after all or fails in the harness's usual way.
        return harness.WaitFor<LiveOpsEventIntroOverlayScreen>(maxFrames: 1);
    }

    /// <summary>The bot plays the level as the playthrough does, a revive included when the hand fills, and stops at the win.</summary>
    private static void PlayToVictory(AppHarness harness)
    {
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        // The state is checked before each action, so the bot does nothing more once the game is
        // won. The limit of 4000 ends a level that can't be won, and the assertion below turns
        // that into a failure.
        for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != GameStates.Victory; actions++)
            player.Act();
        Assert.Equal(GameStates.Victory, harness.InRun(() => Journey.Model(harness).Game?.State));
    }
}
