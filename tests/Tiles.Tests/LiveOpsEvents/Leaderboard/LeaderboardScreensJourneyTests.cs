/*
 * Plays the leaderboard through its screens, from the introduction and standings to the map badge,
 * the end of a won level and the final prize. Tests start with LeaderboardJourney.AtHome, deal
 * with the introduction, then click or step frames until a screen appears or closes. Game state is
 * read through harness.InRun and changed through harness.Do. The tests of an ended event move the
 * date past its end while a level is open, or start the game again later on the same data folder,
 * and compare item counts and coins before and after.
 */
using System.Globalization;
using Engine.Templates;
using Harness;
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Storage;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.SagaMapBadge;
using Tiles.Screens.Home;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Leaderboard;

/// <summary>
/// The leaderboard in the running game against the local server, with fourteen levels won: its introduction and
/// standings, its map badge, its widget after a won level, and its result with the place's prize.
/// </summary>
public sealed class LeaderboardScreensJourneyTests
{
    /// <summary>
    /// The power-ups counted before and after a chest. The first place's chest adds three of each,
    /// hence the c + 3 in the checks.
    /// </summary>
    private static readonly string[] PowerUps = [InventoryItemIds.PowerUpMagicMatch, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpUndo];

    [Fact]
    public void The_standings_list_fifty_rows_with_you_and_the_downloaded_names_the_store_holds_fifty_and_the_badge_shows_the_place()
    {
        using var harness = LeaderboardJourney.AtHome();
        var intro = LeaderboardJourney.WaitForIntro(harness);
        // The introduction's own play button leads to the standings, not into a level.
        harness.Click(harness.Named(intro.GameObject, "PlayButton")!);
        var standings = harness.WaitFor<LeaderboardProgressionTrackerScreen>(maxFrames: 600);
        harness.StepSeconds(1);

        var names = harness.InRun(() => standings.LeaderboardRowElements.Select(r => r.PlayerName[0].Text).ToList());
        var active = harness.InRun(() => standings.LeaderboardRowElements.Count(r => r.GameObject.ActiveInHierarchy));
        Assert.Equal((50, 50), (names.Count, active));
        Assert.Single(names, n => n == LeaderboardMechanics.PlayerName);
        // The expected names come from the file under the local server's content, without its
        // empty lines. A set is enough, as the check is only whether a shown name belongs to it.
        var served = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "backend", "files", "configs", "leaderboard_bot_names.txt"))
            .Where(l => l.Length > 0).ToHashSet();
        Assert.All(names.Where(n => n != LeaderboardMechanics.PlayerName), n => Assert.Contains(n, served));
        // Repeats are removed before counting, so 49 here means that no two bots share a name.
        Assert.Equal(49, names.Distinct().Count(n => n != LeaderboardMechanics.PlayerName));
        // Served names are plain text: a tag in one must not restyle the standings.
        Assert.All(harness.InRun(() => standings.LeaderboardRowElements.Select(r => r.PlayerName[0].Style.RichText).ToList()), Assert.False);
        Assert.Equal(Enumerable.Range(1, 50).Select(n => n.ToString(CultureInfo.InvariantCulture)),
            harness.InRun(() => standings.LeaderboardRowElements.Select(r => r.RowIndex[0].Text).ToList()));

        var id = harness.InRun(() => LeaderboardJourney.Facade(harness).EventsManager.ActiveEvent!.Id);
        var stored = harness.InRun(() => SimpleStorage.Instance.Load<List<LeaderboardParticipantData>>(LeaderboardMechanics.SavedDataKeyFor(id), [])) ?? [];
        Assert.Equal(50, stored.Count);
        // The player is stored first, and its name sits in the same BotName field that the bots
        // use.
        Assert.Equal(LeaderboardMechanics.PlayerName, stored[0].BotName);

        // Play from the map closes the standings and starts the next level; back home the badge tells the place.
        harness.Click(harness.Named(standings.GameObject, "PlayButton")!);
        harness.Until(() => harness.Find<LeaderboardProgressionTrackerScreen>() is null, "the standings to close", 600);
        harness.Do(() => LeaderboardJourney.Facade(harness).LeaderboardMechanics.SetPlayerProgress(6));
        // The badge is asked straight from the factory, under the game screen if one is open and
        // under the home screen otherwise, so the check does not depend on the way back to the
        // map.
        var badge = harness.InRun(() => harness.Resolve<LiveOpsEventSagaMapBadgeFactory>()
            .Create(new LiveOpsEventTemplateIntent { EventType = "leaderboard" }, harness.Find<Tiles.Screens.Game.GameScreen>()?.Transform
                ?? harness.Find<HomeScreen>()!.Transform));
        harness.StepSeconds(1.5);
        var rank = harness.InRun(() => LeaderboardJourney.Facade(harness).GetCurrentPlayerRank());
        Assert.IsType<LiveOpsEventSagaMapBadgeLeaderboard>(badge);
        // The rank counts from zero and the badge from one, so rank 5 must read #6.
        Assert.Equal("#" + (rank + 1).ToString(CultureInfo.InvariantCulture), harness.InRun(() => badge!.ProgressText!.Text));
    }

    [Fact]
    public void Closing_the_help_opened_from_the_standings_brings_the_standings_back()
    {
        using var harness = LeaderboardJourney.AtHome();
        LeaderboardJourney.CloseIntro(harness);
        harness.StepSeconds(1);
        // With the introduction out of the way, the map's badge is the entry to the standings.
        harness.Click(harness.Find<LiveOpsEventSagaMapBadgeLeaderboard>()!.GameObject);
        var standings = harness.WaitFor<LeaderboardProgressionTrackerScreen>(maxFrames: 60);
        harness.StepSeconds(1.5);

        harness.Click(harness.Named(standings.GameObject, "InfoButton", active: true)!);
        // The help is the same screen type as the introduction, so finding it says nothing about
        // which of the two uses is on show. Here the standings' info button opened it.
        var help = harness.WaitFor<LeaderboardIntroScreen>(maxFrames: 600);
        harness.StepSeconds(1);
        harness.Click(harness.Named(help.GameObject, "Close Button", active: true)!);
        harness.Until(() => harness.Find<LeaderboardIntroScreen>() is null, "the help to close", 600);
        var back = harness.WaitFor<LeaderboardProgressionTrackerScreen>(maxFrames: 600);
        harness.StepSeconds(1.5);
        // Counts the rows that are active, not merely present, so standings brought back without
        // their rows would fail.
        Assert.Equal(LeaderboardProgressionTrackerScreen.RowCount, harness.InRun(() => back.LeaderboardRowElements.Count(r => r.GameObject.ActiveInHierarchy)));

        // Its own close then takes the player to the map.
        harness.Click(harness.Named(back.GameObject, "Close Button", active: true)!);
        harness.Until(() => harness.Find<LeaderboardProgressionTrackerScreen>() is null, "the standings to close", 600);
        harness.StepSeconds(1);
        // The help must not come back in turn: closing the standings a second time has to end on
        // the map and not loop between the two screens.
        Assert.Null(harness.Find<LeaderboardIntroScreen>());
        Assert.NotNull(harness.Find<HomeScreen>());
    }

    [Fact]
    public void The_map_badge_has_the_standings_rows_built_ahead_its_tap_shows_them_filled_and_a_level_lets_go_of_those_built_since()
    {
        using var harness = LeaderboardJourney.AtHome();
        LeaderboardJourney.CloseIntro(harness);
        // Counts the spare rows waiting in the template registry, which are built but not yet on
        // any screen.
        int Ahead() => harness.InRun(() => Template.Registry.Spares.Count(LeaderboardRowsAhead.RowKey));
        harness.StepSeconds(1);
        // All the rows are ready a second after the map is clear, before anything has opened the
        // standings.
        Assert.Equal(LeaderboardProgressionTrackerScreen.RowCount, Ahead());

        // Far ahead of every bot, so the standings open on the podium.
        harness.Do(() => LeaderboardJourney.Facade(harness).LeaderboardMechanics.SetPlayerProgress(40));
        harness.Click(harness.Find<LiveOpsEventSagaMapBadgeLeaderboard>()!.GameObject);
        // One frame is all the standings get to appear, which is what building the rows ahead is
        // for.
        var standings = harness.WaitFor<LeaderboardProgressionTrackerScreen>(maxFrames: 1);
        var rows = harness.InRun(() => standings.LeaderboardRowElements
            .Select(r => (r.GameObject.Name, Place: r.RowIndex[0].Text, r.GameObject.ActiveInHierarchy, r.Transform.Parent == standings.ScrollRect!.Content)).ToList());
        // Checks name, place, visibility and parent together, in order: Row0 shows place 1 and
        // Row49 place 50, each active and directly under the scrolled content.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => ("Row" + i.ToString(CultureInfo.InvariantCulture), (i + 1).ToString(CultureInfo.InvariantCulture), true, true)), rows);
        Assert.Single(harness.InRun(() => standings.LeaderboardRowElements.Select(r => r.PlayerName[0].Text).ToList()), n => n == LeaderboardMechanics.PlayerName);

        harness.StepSeconds(1.5);
        // On the podium the list opens centred on the fourth place, with the three above it whole, and stays clear of the prizes and the play button.
        Assert.Equal("1", harness.InRun(() => standings.LeaderboardRowElements.First(r => r.PlayerName[0].Text == LeaderboardMechanics.PlayerName).RowIndex[0].Text));
        var playButton = harness.Named(standings.GameObject, "PlayButton")!;
        // The rectangles are read in one go, so they belong to the same moment of the layout. The
        // rows come in order of place, so the first three are the podium and index 3 is the fourth
        // place.
        var (viewport, podium, fourth, prizes, play) = harness.InRun(() =>
        {
            var placed = standings.LeaderboardRowElements.Select(r => ((Engine.UI.RectTransform)r.Transform).WorldRect).ToList();
            // Y grows upwards, so the container with the smallest YMin hangs lowest and is the one
            // the list could touch first.
            var prizeBoxes = standings.LiveOpsLeaderboardTrackerRewardsContainers.Select(c => ((Engine.UI.RectTransform)c.Transform).WorldRect).MinBy(r => r.YMin);
            return (standings.ScrollRect!.RectTransform.WorldRect, placed.Take(3).ToList(), placed[3], prizeBoxes,
                ((Engine.UI.RectTransform)playButton.Transform).WorldRect);
        });
        // Half a unit of slack at either edge allows for rounding in the layout without letting a
        // visibly cut row pass.
        Assert.All(podium, row => Assert.True(row.YMin >= viewport.YMin - 0.5f && row.YMax <= viewport.YMax + 0.5f, $"row {row} is cut by the list {viewport}"));
        Assert.InRange(fourth.Center.Y - viewport.Center.Y, -1f, 1f);
        Assert.True(viewport.YMax <= prizes.YMin && viewport.YMin >= play.YMax, $"the list {viewport} runs into the prizes {prizes} or the play button {play}");
        harness.Do(standings.OnClickClose);
        harness.Until(() => harness.Find<LeaderboardProgressionTrackerScreen>() is null, "the standings to close", 600);
        harness.StepSeconds(1);
        LeaderboardJourney.PlayNextLevel(harness);
        // Entering a level must leave no spare rows behind, whatever was built again after the
        // standings took theirs.
        Assert.Equal(0, Ahead());
    }

    [Fact]
    public void A_won_level_that_lifts_the_player_from_eighth_to_fourth_grows_the_players_row_and_rides_the_list_there()
    {
        using var harness = LeaderboardJourney.AtHome();
        LeaderboardJourney.CloseIntro(harness);
        // Sets up the climb by hand. At 19 the player has seven bots ahead, which is eighth place.
        // The win makes 20, the four bots on 20 lose the tie to the player, and the three on 30
        // leave fourth place. The win also updates the bots, but an update does not lower a score,
        // so the values set here hold.
        harness.Do(() =>
        {
            var mechanics = LeaderboardJourney.Facade(harness).LeaderboardMechanics;
            var bots = mechanics.Participants!.Where(p => p.IsBot).ToList();
            // Three bots stay ahead of the new score of 20; four more were ahead of the old score of 19 only.
            for (var i = 0; i < 7; i++)
                bots[i].Progress = i < 3 ? 30 : 20;
            mechanics.SetPlayerProgress(19);
        });
        LeaderboardJourney.PlayNextLevel(harness);
        Journey.Win(harness);

        var widget = LeaderboardJourney.WaitPastAds<LiveOpsGameEndFlowLeaderboardWidgetScreen>(harness);
        // Both ranks count from zero: 7 is the eighth place before the win and 3 the fourth after
        // it.
        Assert.Equal((7, 3), harness.InRun(() => (widget.PreviousRankIndex, widget.CurrentRankIndex)));
        // The moving row still shows the old place and score when the widget opens; the new ones
        // are checked once the animation is over.
        Assert.Equal(("8", "19"), harness.InRun(() => (widget.LeaderboardCoverPlayerRowElement!.RowIndex[0].Text, widget.LeaderboardCoverPlayerRowElement.PointsAmmount[0].Text)));
        // The row grows and may shrink again within the animation, so the largest scale seen over
        // all frames is kept and compared, not the last one.
        var largest = 0f;
        // The search for the screen comes before the read of its state, so the loop ends if the
        // widget closes. The limit is 720 frames, after which the checks below decide.
        for (var frames = 0; frames < 60 * 12 && harness.Find<LiveOpsGameEndFlowLeaderboardWidgetScreen>() is not null && !harness.InRun(() => widget.IsAnimationFinished); frames++)
        {
            harness.Step();
            largest = Math.Max(largest, harness.InRun(() => widget.LeaderboardCoverPlayerRowTransform!.LocalScale.X));
        }
        Assert.Equal(LiveOpsGameEndFlowLeaderboardWidgetScreen.PlayerRowResizeMultiplier, largest, 3);
        Assert.Equal(("4", "20"), harness.InRun(() => (widget.LeaderboardCoverPlayerRowElement!.RowIndex[0].Text, widget.LeaderboardCoverPlayerRowElement.PointsAmmount[0].Text)));
        harness.Until(() => harness.Find<LiveOpsGameEndFlowLeaderboardWidgetScreen>() is null, "the widget to close", 600);
    }

    [Fact]
    public void With_the_widget_switched_off_a_won_level_shows_the_leaderboards_own_screen_which_counts_the_point_and_closes_by_itself()
    {
        // The server's settings are changed before the game starts. The unlock level of 15 fits a
        // player with fourteen levels won, so the event is open and just the widget is off.
        var options = new HarnessOptions
        {
            PrepareBackend = b => b.SetSetting("liveops_events", new Newtonsoft.Json.Linq.JObject
            {
                ["leaderboard"] = new Newtonsoft.Json.Linq.JObject { ["unlock_level"] = 15, ["winflow_widget_enabled"] = false },
            }),
        };
        using var harness = LeaderboardJourney.AtHome(options: options);
        LeaderboardJourney.CloseIntro(harness);
        // The score is noted before the level, so the check below needs no fixed number and holds
        // whatever the player starts with.
        var score = harness.InRun(() => LeaderboardJourney.Facade(harness).GetCurrentPlayerProgress());
        LeaderboardJourney.PlayNextLevel(harness);
        Journey.Win(harness);

        var screen = LeaderboardJourney.WaitPastAds<Tiles.GameEnd.LiveOps.LeaderboardGameEndFlowScreen>(harness);
        Assert.Null(harness.Find<LiveOpsGameEndFlowLeaderboardWidgetScreen>());
        Assert.False(string.IsNullOrWhiteSpace(harness.InRun(() => screen.EventNameText!.Text)));
        // No click is made here, so the screen has to close by itself within 600 frames.
        harness.Until(() => harness.Find<Tiles.GameEnd.LiveOps.LeaderboardGameEndFlowScreen>() is null, "the leaderboard's screen to settle and close", 60 * 10);
        Assert.Equal(score + 1, harness.InRun(() => LeaderboardJourney.Facade(harness).GetCurrentPlayerProgress()));
        // The usual win screen must still follow, which shows that the leaderboard's screen hands
        // the end of the level on.
        LeaderboardJourney.WaitPastAds<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>(harness);
    }

    [Fact]
    public void A_leaderboard_ended_in_first_place_pays_its_chest_once_with_its_events_and_a_second_one_in_the_same_run_pays_its_prize_too()
    {
        // The folder is made here and not by the harness, because the second start has to find the
        // data that the first one left.
        var folder = Directory.CreateTempSubdirectory("tilegame-leaderboard-").FullName;
        try
        {
            int[] before;
            int totalCoins;
            using (var harness = LeaderboardJourney.AtHome(folder))
            {
                var events = new List<Event>();
                // The recorder goes in before the leaderboard is played, so the list holds the
                // events of both leaderboards in the order they were sent.
                harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));
                LeaderboardJourney.CloseIntro(harness);
                before = Counts(harness);
                var (first, _) = WinTheLeaderboardByTheLastLevel(harness);
                Assert.Equal(before.Select(c => c + 3), Counts(harness));
                // The objective's event names the objective, not the event; it follows the completion.
                var completed = events.FindIndex(e => e.Name == TileGameAnalyticsEvents.EventComplete && e.ArgumentValue == first.ToString(CultureInfo.InvariantCulture));
                // FindIndex gives -1 when nothing matches, so this stops the test before the index
                // is used to skip to the completion.
                Assert.True(completed >= 0, "the leaderboard's completion was sent");
                // ObjectiveEnd is let through the filter but not expected, so one sent among these
                // three would break the sequence and fail the test.
                Assert.Equal([TileGameAnalyticsEvents.EventComplete, TileGameAnalyticsEvents.ObjectiveComplete, TileGameAnalyticsEvents.EventEnd],
                    events.Skip(completed).Where(e => e.Name is TileGameAnalyticsEvents.EventComplete or TileGameAnalyticsEvents.ObjectiveComplete
                        or TileGameAnalyticsEvents.EventEnd or TileGameAnalyticsEvents.ObjectiveEnd).Take(3).Select(e => e.Name));
                Assert.Equal(1, events.Count(e => e.Name == TileGameAnalyticsEvents.EventEnd && e.ArgumentValue == first.ToString(CultureInfo.InvariantCulture)));

                // The next leaderboard of the same run opens, ends in first place and pays as well.
                GoHomeFromTheWin(harness);
                // Takes the earliest leaderboard other than the one just finished, in case the
                // manager still holds that one.
                var next = harness.InRun(() => LeaderboardJourney.Facade(harness).EventsManager.EventsData.Values
                    .Where(e => e.Id != first).OrderBy(e => e.StartAt).First());
                // MoveDate takes a span, so the move is the distance from now to the start plus an
                // hour, which lands inside the event.
                harness.MoveDate(next.StartAt - harness.InRun(() => harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime) + TimeSpan.FromHours(1));
                harness.Until(() => LeaderboardJourney.Facade(harness).EventsManager.ActiveEvent?.Id == next.Id, "the next leaderboard", 60 * 30);
                LeaderboardJourney.CloseIntro(harness);
                // This one's server names its first prize: 800 coins.
                var (second, coins) = WinTheLeaderboardByTheLastLevel(harness);
                Assert.NotEqual(first, second);
                Assert.Equal(800, coins);
                // The counts stay at three above the beginning: the second prize is coins, and the
                // first chest must not be paid again along with it.
                Assert.Equal(before.Select(c => c + 3), Counts(harness));
                totalCoins = harness.Coins;
            }
            // Started again on the same folder, the game must neither show a result nor pay once
            // more. The harness is disposed when the try block ends, before the folder is deleted.
            using var again = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder, new HarnessOptions { LiveOpsEventKinds = LeaderboardJourney.LeaderboardOnly });
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            // Five seconds on the map give a leftover result time to appear, since its absence
            // right after the start would prove little.
            again.StepSeconds(5);
            Assert.Null(again.Find<LeaderboardWinScreen>());
            Assert.Equal(before.Select(c => c + 3), Counts(again));
            Assert.Equal(totalCoins, again.Coins);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_leaderboard_that_ran_out_while_the_game_was_closed_shows_its_first_place_and_pays_at_the_first_look_of_a_map_without_daily_challenges()
    {
        var folder = Directory.CreateTempSubdirectory("tilegame-leaderboard-").FullName;
        try
        {
            // Declared outside the first run because the second needs both: the counts to compare
            // with and the end to set its clock by.
            int[] before;
            DateTime end;
            using (var harness = LeaderboardJourney.AtHome(folder))
            {
                LeaderboardJourney.CloseIntro(harness);
                var facade = LeaderboardJourney.Facade(harness);
                // The player takes part: a won level ahead of every bot's final score, then the game is closed.
                harness.Do(() => facade.LeaderboardMechanics.SetPlayerProgress(40));
                LeaderboardJourney.PlayNextLevel(harness);
                Journey.Win(harness);
                // Waiting for the win screen lets the won level be counted before the game closes;
                // the score of 41 after the restart depends on it.
                LeaderboardJourney.WaitPastAds<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>(harness);
                before = Counts(harness);
                end = harness.InRun(() => facade.EventsManager.ActiveEvent!.EndAt);
            }
            // A daily challenge's message at the first look sends the player to the daily challenges, and the result
            // waits for the next visit to the map; without them the map shows it at once.
            using var again = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder, new HarnessOptions
            {
                LiveOpsEventKinds = LeaderboardJourney.LeaderboardOnly,
                StartUtc = end + TimeSpan.FromMinutes(5),
                PrepareBackend = b => b.SetSetting("daily_challenge_settings", new Newtonsoft.Json.Linq.JObject { ["enabled"] = false }),
            });
            var win = LeaderboardJourney.WaitPastAds<LeaderboardWinScreen>(again, 60 * 30);
            Assert.NotNull(again.Find<HomeScreen>());
            // Rank 0 is the first place, and 41 is the 40 set by hand plus the point of the won
            // level.
            Assert.Equal((0, 41), again.InRun(() => (win.Intent!.Rank, win.Intent.Score)));
            again.WaitFor<Tiles.GameEnd.Chests.ChestRewardsScreen>(maxFrames: 60 * 10);
            again.Until(() => again.Find<LeaderboardWinScreen>() is null, "the result to close", 60 * 20);
            again.StepSeconds(2);
            // The result is closed and two seconds have passed, so a chest paid twice would show
            // here as six more instead of three.
            Assert.Equal(before.Select(c => c + 3), Counts(again));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Each_podium_place_shows_and_opens_the_chest_that_the_intro_shows_for_it()
    {
        using var harness = LeaderboardJourney.AtHome();
        LeaderboardJourney.CloseIntro(harness);
        var facade = LeaderboardJourney.Facade(harness);
        // The method that turns stored rewards into reward data is reached through the concrete
        // type, hence the cast.
        var rewards = (Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards.LeaderboardRewards)facade.Rewards!;
        // The stored prize of a place without served rewards: an untiered chest of power-ups.
        var chest = new Quorvex.Platform.Rewards.Reward
        {
            RewardType = RewardTypes.Chest,
            Quantity = 1,
            Rewards = [new Quorvex.Platform.Rewards.Reward { RewardType = RewardTypes.PowerUpUndo, Quantity = 1 }],
        };
        (int Rank, TieredChestType Tier)[] places = [(0, TieredChestType.Tier5), (1, TieredChestType.Tier3), (2, TieredChestType.Tier2)];
        foreach (var (rank, tier) in places)
        {
            // The win screen is opened directly, without an event having to end. The same untiered
            // chest is passed for all three places, so the tier shown can come from the rank
            // alone.
            var win = harness.InRun(() => facade.LeaderboardUiNavigator.ShowWinScreen(rewards.GetRewardDataFromSavedRewards([chest]), 10, rank))!;
            harness.Step(2);
            var prize = harness.Named(win.GameObject, "Prize1")!;
            // Looks at the chest pictures under the first prize and keeps the active ones, the
            // default included, so a second picture left on or a fall back to the default fails
            // the check.
            var shown = harness.InRun(() => Descendants(prize).Where(o => o.Name.StartsWith("ChestT", StringComparison.Ordinal) || o.Name == "ChestDefault")
                .Where(o => o.ActiveInHierarchy).Select(o => o.Name).ToList());
            Assert.Equal(["Chest" + tier], shown);
            var opened = harness.WaitFor<Tiles.GameEnd.Chests.ChestRewardsScreen>(maxFrames: 60 * 10);
            // The chest that opens must have the tier of the picture just checked, as the two are
            // shown by different screens.
            Assert.Equal(tier, harness.InRun(() => opened.Intent!.RewardResultData.TieredChestType));
            // The result has to be gone before the next place is shown, or the next round could
            // find this round's screens.
            harness.Until(() => harness.Find<LeaderboardWinScreen>() is null, "the result to close", 60 * 20);
            harness.Step(5);
        }
    }

    /// <summary>
    /// Walks the tree depth first, a parent before its children, and leaves out the root itself.
    /// </summary>
    private static IEnumerable<Engine.Scenes.GameObject> Descendants(Engine.Scenes.GameObject root) =>
        root.Transform.Children.SelectMany(c => Descendants(c.GameObject).Prepend(c.GameObject));

    /// <summary>
    /// Ahead of every bot's final score, the player starts a level, the event runs out meanwhile, and the won level's
    /// end shows the first place and its chest; the result closes by itself once the chest is shown.
    /// </summary>
    private static (int Id, int Coins) WinTheLeaderboardByTheLastLevel(AppHarness harness)
    {
        var facade = LeaderboardJourney.Facade(harness);
        // The id is read while the event is still active, as the active event may be another one
        // or none after the date has moved.
        var id = harness.InRun(() => facade.EventsManager.ActiveEvent!.Id);
        harness.Do(() => facade.LeaderboardMechanics.SetPlayerProgress(40));
        LeaderboardJourney.PlayNextLevel(harness);
        var end = harness.InRun(() => facade.EventsManager.ActiveEvent!.EndAt);
        // Moves the date to one minute past the end while the level is still being played, so the
        // win itself brings up the result.
        harness.MoveDate(end - harness.InRun(() => harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime) + TimeSpan.FromMinutes(1));
        Journey.Win(harness);
        var win = LeaderboardJourney.WaitPastAds<LeaderboardWinScreen>(harness);
        // The coins are noted once the result is on show, so those credited earlier for the level
        // stay out of the difference returned: 800 for the prize of the second leaderboard.
        var coins = harness.Coins;
        Assert.Equal((0, 41), harness.InRun(() => (win.Intent!.Rank, win.Intent.Score)));
        harness.WaitFor<Tiles.GameEnd.Chests.ChestRewardsScreen>(maxFrames: 60 * 10);
        harness.Until(() => harness.Find<LeaderboardWinScreen>() is null, "the result to close", 60 * 20);
        // A few more frames let the end of the result settle before the coins are read again.
        harness.Step(5);
        return (id, harness.Coins - coins);
    }

    private static void GoHomeFromTheWin(AppHarness harness)
    {
        var win = LeaderboardJourney.WaitPastAds<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>(harness);
        harness.Click(harness.Named(win.GameObject, "HomeButton")!);
        harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
    }

    /// <summary>
    /// The counts follow the order of PowerUps, so two results can be compared place by place.
    /// </summary>
    private static int[] Counts(AppHarness harness) => [.. PowerUps.Select(harness.ItemCount)];
}
