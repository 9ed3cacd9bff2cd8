/*
 * Plays the race event through the booted game and checks what the player sees against what the
 * race has stored. Tests get their harness from RaceJourney: IntoLevel leaves level 15 in play
 * with a running round, while AtHomeWithLevelsWon stops at the map. From there a test clicks,
 * steps frames, moves the date or sets the player's progress, then compares screens, round state,
 * item counts and labels. Reads of the game go through InRun or RaceJourney.Read and changes
 * through Do. The events list fills only from the restart inside AtHomeWithLevelsWon, where the
 * recorder is attached, so it holds nothing of the first boot.
 */
using Engine.Tasks;
using Harness;
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Storage;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.GameEnd.LiveOpsWidgets;
using Tiles.GameEnd.RaceStep;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.Screens.Home;
using Tiles.Tests.App;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.LiveOpsEvents.Race;

/// <summary>The local server's race as a player with 14 levels won meets it, from its introduction to a decided round.</summary>
[RunsLong]
public sealed class RaceJourneyTests
{
    /// <summary>
    /// Checks the stored round first, then the order of the runners on the progress screen, and
    /// last that the rivals' progress grows over a restart once the date has moved on.
    /// </summary>
    [Fact]
    public void Level_15_starts_the_first_round_without_its_start_screen_five_runners_with_the_player_in_the_middle_and_the_rivals_run_on_across_a_restart()
    {
        var events = new List<Event>();
        // Restart hands back the harness to go on with, so the variable is reassigned below. A
        // using variable cannot be, hence the try and finally.
        var harness = RaceJourney.IntoLevel(events);
        try
        {
            Assert.Equal(RaceRoundState.Running, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
            Assert.False(RaceJourney.Shown(events, RaceAnalytics.RaceRoundStartScreenName), "the first round has no start screen");
            Assert.True(RaceJourney.Shown(events, "Race_Introduction_Popup") && RaceJourney.Shown(events, "Race_Progression_Popup"));

            // The round is read from storage and not from the mechanics, as the stored copy is
            // what a restart has to go on.
            var stored = RaceJourney.StoredRound(harness)!;
            var target = stored.RaceModel!.Target;
            // A round whose model carries no speed reference of its own is measured against the
            // default one.
            var reference = stored.RaceModel.PlayerSpeedReference ?? RaceRound.DefaultPlayerSpeedReference;
            // The five entries include index 0, which belongs to no bot. Bots sit at 1 and up, so
            // the loop below and the Skip(1) further on leave index 0 out.
            Assert.Equal(5, stored.ParticipantsSpeedData.Count);
            // Bot numbers begin at 1 while the rows of ranges begin at 0: bot 1 has its durations
            // at index 1 and its range at row 0.
            for (var bot = 1; bot <= RaceRound.BotsCount; bot++)
            {
                // Each bot runs the row the server names for it, or the built-in row where it names none.
                var (min, max) = stored.RaceModel.Bots is { } served && served.Length >= bot && served[bot - 1] is { } row
                    ? (row.MinimumRange, row.MaximumRange)
                    : DefaultBotsRanges.Ranges[bot - 1];
                // A bot's list holds one duration in seconds for each level of the target, so its
                // sum is the time that bot needs for the whole race.
                var durations = stored.ParticipantsSpeedData[bot]!;
                Assert.Equal(target, durations.Count);
                // The lower bound is held at one second. With a reference of 60 and a row from -80
                // to 20, for example, the durations must lie between 1 and 80, not between -20 and
                // 80.
                Assert.All(durations, d => Assert.InRange(d, Math.Max(1, reference + min), reference + max));
            }

            var shown = RaceJourney.Read(harness, r => r.UiNavigator.GetRaceRoundProgressIntent(new RaceRoundProgressIntent(), false).RoundParticipants);
            Assert.Equal(5, shown.Length);
            // The single false at index 2 is the player, with two bots on either side.
            Assert.Equal([true, true, false, true, true], shown.Select(p => p.IsBot));

            // The sum over the bots is enough here: whichever rival gains a level raises it, so
            // the test need not know which one is quickest.
            var before = RaceJourney.Read(harness, r => r.Mechanics.Participants.Where(p => p.IsBot).Sum(p => p.Progress));
            harness = harness.Restart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            // Past the quickest rival's first level.
            harness.MoveDate(TimeSpan.FromSeconds(stored.ParticipantsSpeedData.Skip(1).Min(d => d![0])));
            // The date moved by the shortest first duration while the round was already running,
            // so that rival's first level is over. These frames let the race take the new time in
            // before it is read.
            harness.StepSeconds(3);
            var after = RaceJourney.Read(harness, r => r.Mechanics.Participants.Where(p => p.IsBot).Sum(p => p.Progress));
            Assert.True(after > before, $"the rivals stood at {before} levels and then {after}");
            Assert.Equal(RaceRoundState.Running, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
        }
        finally
        {
            // Disposes the harness the variable holds at that moment, which is the first one if a
            // check failed before the restart.
            harness.Dispose();
        }
    }

    /// <summary>
    /// Follows a first place through the whole end of the level, then through two more levels, to
    /// see both the payment and the delay of the next round.
    /// </summary>
    [Fact]
    public void First_place_shows_the_lanes_the_win_and_the_chest_pays_two_match_power_ups_sets_the_mercy_to_minus_five_and_the_next_round_opens_with_its_start_screen()
    {
        var events = new List<Event>();
        // Without the server's place rewards the game's own table pays, which is where the two
        // power-ups expected below come from.
        using var harness = RaceJourney.IntoLevel(events, serverPlaceRewards: false);
        // Taken before the win, so the checks below measure what was gained and do not depend on
        // what the player starts with.
        var before = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
        // Sets the progress to one below the target first, so this one win reaches it. Without
        // that, a single win would leave the round undecided.
        RaceJourney.WinTheRound(harness);

        // No click is made between this wait and the win screen's buttons: the lanes, the place
        // and the chest follow one another by themselves, and the waits stand in the order they
        // appear.
        var widget = harness.WaitFor<LiveOpsGameEndFlowRacesWidgetScreen>(maxFrames: 60 * 20);
        Assert.True(harness.InRun(() => widget.RaceFinished && widget.PlayerReachedGoalFirst));
        harness.WaitFor<RaceRoundWinScreen>(maxFrames: 60 * 20);
        Assert.True(RaceJourney.Shown(events, RaceAnalytics.WinScreenName));
        harness.WaitFor<RaceRoundChestRewardScreen>(maxFrames: 60 * 20);
        harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);

        Assert.Equal(before + 2, harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));
        // Read straight from storage under the mechanic's key. A lost round leaves plus five under
        // the same key, so the two outcomes push the value in opposite directions.
        Assert.Equal(-5, harness.InRun(() => SimpleStorage.Instance.Load<int>(RacesMercyMechanic.GeneralMercyCumulatedKey)));
        // The next round already exists here but has not started; Created only turns into Running
        // when it does.
        Assert.Equal(RaceRoundState.Created, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
        Assert.False(RaceJourney.Shown(events, RaceAnalytics.RaceRoundStartScreenName));

        // The server delays the next round by one won game: level 16 starts none, level 17 shows the new round's start.
        RaceJourney.PlayNext(harness);
        // PlayNext has waited for level 16 to take taps, so a start screen would have had its
        // chance to open by now.
        Assert.Null(harness.Find<RaceRoundStartScreen>());
        RaceJourney.WinLevel(harness);
        harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);
        Assert.False(RaceJourney.Shown(events, RaceAnalytics.RaceRoundStartScreenName));
        // The start screen is expected before level 17 is played, so PlayNext must not wait for
        // the level to take taps.
        RaceJourney.PlayNext(harness, untilRoundStarts: false);
        var start = harness.WaitFor<RaceRoundStartScreen>(maxFrames: 60 * 20);
        Assert.True(RaceJourney.Shown(events, RaceAnalytics.RaceRoundStartScreenName));
        // Showing the start screen does not start the round. The state stays Created until the
        // button below is clicked.
        Assert.Equal(RaceRoundState.Created, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
        harness.StepSeconds(1);
        harness.Click(RaceJourney.Child(harness, start.GameObject, "StartButton"));
        harness.Until(() => RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()) == RaceRoundState.Running, "the second round to start", 600);
        // Counted again after the second round has started, to show that the first prize was not
        // paid a second time.
        Assert.Equal(before + 2, harness.ItemCount(InventoryItemIds.PowerUpMagicMatch));
    }

    [Fact]
    public void First_place_in_the_local_servers_race_shows_its_named_prize_on_the_chest_and_pays_it_once_across_a_restart()
    {
        // Both boots use this folder, so the second one finds the progress the first one saved.
        var folder = Directory.CreateTempSubdirectory("tilegame-race-prize-").FullName;
        try
        {
            // Declared outside the using block because they are compared after the first harness
            // is gone.
            int match;
            int coins;
            // The block disposes the first harness before the second boots on the same folder. A
            // using declaration would keep both open together.
            using (var harness = RaceJourney.IntoLevel(new List<Event>(), folder))
            {
                var before = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
                RaceJourney.WinTheRound(harness);
                var chest = harness.WaitFor<RaceRoundChestRewardScreen>(maxFrames: 60 * 30);
                // The server names 150 coins and one match power-up for first place, in place of the game's own two.
                Assert.Equal([(InventoryItemIds.Coins, 150), (InventoryItemIds.PowerUpMagicMatch, 1)],
                    harness.InRun(() => chest.Intent!.RewardResultData.ItemCounts.OrderBy(i => i.Id, StringComparer.Ordinal).ToList()));
                // The coins are read while the chest is open, to be compared with the count at the
                // win screen's buttons.
                var coinsAtTheChest = harness.Coins;
                harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);
                match = harness.ItemCount(InventoryItemIds.PowerUpMagicMatch);
                coins = harness.Coins;
                Assert.Equal(before + 1, match);
                // The pattern fails on a null container as well as on one that still holds
                // something, so it asks for a container that has been emptied.
                Assert.True(harness.InRun(() => ((Tiles.LiveOpsEvents.Kinds.Race.Rewards.RaceRewards)RaceJourney.Race(harness).Rewards).Container is { IsEmpty: true }));
                // The range allows for either moment of payment: the difference is 0 if the coins
                // were credited before the chest was read, and 150 if they come after it.
                Assert.InRange(coins - coinsAtTheChest, 0, 150);
            }
            // The default options serve the same race with the same place rewards as the first
            // boot did.
            using var again = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder, RaceJourney.Options());
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            // Gives a prize still waiting to be paid time to arrive, so that a second payment
            // would show in the counts below.
            again.StepSeconds(3);
            Assert.Equal((match, coins), (again.ItemCount(InventoryItemIds.PowerUpMagicMatch), again.Coins));
        }
        finally
        {
            // The second harness is declared inside the try, so it is disposed before this runs
            // and no longer uses the folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A server's race to naught levels would be won at the level's first second, and one to minus one failed every
    /// tick: neither makes a round, so the race is neither unlocked nor introduced (no intro or progress screen offers a
    /// race that cannot be run), and the level is played and won as any other.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_race_to_fewer_than_one_level_is_not_offered_and_the_level_is_played_and_won_as_any_other(int target)
    {
        var events = new List<Event>();
        // The target is written into the served race. The helper looks for the introduction for up
        // to 1800 frames and returns either way, so the null below means it did not come in all
        // that time.
        using var harness = RaceJourney.AtHomeWithLevelsWon(events, target: target);
        Assert.Null(harness.Find<RaceIntroScreen>());
        Assert.Null(harness.Find<RaceRoundProgressScreen>());
        Assert.False(RaceJourney.Read(harness, r => r.Unlocker.IsEventUnlocked));
        // IntoLevel cannot be used here, since it waits for the introduction. The level is started
        // from the map's own play button instead.
        Journey.PressPlayAtHome(harness);
        Journey.PlayPastBoosters(harness);
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
        harness.ClickText("Got it!");
        harness.Until(() => harness.Model is { Game: { IsActive: true, IsInputEnabled: true } }, "level 15 to take taps", 900);
        // Leaves the level running for a while, as a race that wrongly started would do so during
        // play.
        harness.StepSeconds(3);
        Assert.False(RaceJourney.Read(harness, r => r.Mechanics.HasActiveRaceStarted));
        // Its badge shows no count towards a target that cannot be run.
        var badge = harness.InRun(() => (LiveOpsEventSagaMapRaceBadge)harness.Resolve<Tiles.LiveOpsEvents.Templates.SagaMapBadge.LiveOpsEventSagaMapBadgeFactory>()
            .Create(new Tiles.LiveOpsEvents.Templates.LiveOpsEventTemplateIntent { EventType = "race" }, harness.Find<Tiles.Screens.Game.GameScreen>()!.Transform)!);
        // The badge is made by hand through the factory, so it exists even though no race is
        // offered. What counts is whether it shows itself once it has had time to set up.
        harness.StepSeconds(1);
        Assert.False(harness.InRun(() => badge.IsVisible));

        RaceJourney.WinLevel(harness);
        harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);
        Assert.Null(harness.Find<RaceRoundWinScreen>());
        Assert.False(RaceJourney.Shown(events, RaceAnalytics.WinScreenName));
        Assert.False(RaceJourney.Shown(events, "Race_Introduction_Popup"));
        // A target of naught would already be met by a progress of naught, so the count of won
        // rounds is checked along with the missing win screen.
        Assert.Equal(0, RaceJourney.Read(harness, r => r.Mechanics.RaceRoundsWonDuringEvent));
    }

    [Fact]
    public void The_map_badge_counts_the_rounds_levels_against_its_target_and_follows_a_new_round_as_the_mechanics_load_it()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>());
        var target = RaceJourney.Target(harness);
        // Set before the badge is made, so its first text must come from the round and cannot be a
        // plain naught.
        harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(3));
        var badge = harness.InRun(() => (LiveOpsEventSagaMapRaceBadge)harness.Resolve<Tiles.LiveOpsEvents.Templates.SagaMapBadge.LiveOpsEventSagaMapBadgeFactory>()
            .Create(new Tiles.LiveOpsEvents.Templates.LiveOpsEventTemplateIntent { EventType = "race" }, harness.Find<Tiles.Screens.Game.GameScreen>()!.Transform)!);
        harness.StepSeconds(1.5);
        Assert.Equal($"3/{target}", harness.InRun(() => badge.ProgressText!.Text));

        // The round is replaced: the badge reads the new one's naught without being made again.
        harness.Do(() => RaceJourney.Race(harness).Mechanics.LoadOrCreateNewRound(true));
        harness.StepSeconds(1);
        // The target read from the first round is used again, so this also requires the new round
        // to keep the same target.
        Assert.Equal($"0/{target}", harness.InRun(() => badge.ProgressText!.Text));
        Assert.True(harness.InRun(() => badge.IsVisible));

        // Asked to count a win up, with the classic win screen it shows the round as it stands.
        harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(2));
        // The task is not awaited; it runs on while the frames below are stepped, and a failure is
        // reported with the given text.
        harness.Do(() => badge.AnimateEventProgress(1).Forget("The race badge's count failed"));
        harness.StepSeconds(1);
        Assert.Equal($"2/{target}", harness.InRun(() => badge.ProgressText!.Text));
    }

    [Fact]
    public void On_the_newer_win_screen_the_first_win_of_a_round_counts_the_badge_up_to_one()
    {
        // The options switch the classic win screen on by default, so the newer one has to be
        // asked for.
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        RaceJourney.WinLevel(harness);
        // Waits for the race's badge inside a container and not just for the win screen, as a
        // container may hold no badge or that of something else.
        harness.Until(() => harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        // Leaves time for the count-up to end, so the label is read at its final value.
        harness.StepSeconds(8);
        var badge = harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Select(c => c.EmbeddedBadge).OfType<LiveOpsEventSagaMapRaceBadge>().First();
        // The mechanics' progress and the label are compared together, so a label that is right
        // over a wrong count still fails.
        Assert.Equal((1, $"1/{target}"), harness.InRun(() => (RaceJourney.Race(harness).Mechanics.PlayerProgress, badge.ProgressText!.Text)));
    }

    /// <summary>
    /// The newer win screen's badge, once it has counted the win up, keeps that count through a refresh (as every
    /// change of the race's events makes while the screen stays open), never falling back to the count before it.
    /// </summary>
    [Fact]
    public void On_the_newer_win_screen_the_race_badge_keeps_the_counted_win_through_a_refresh()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        // Starting from two makes the cases differ: the counted win reads 3, while a badge that
        // fell back would read 2.
        harness.Do(() => RaceJourney.Race(harness).Mechanics.SetPlayerProgress(2));
        RaceJourney.WinLevel(harness);
        harness.Until(() => harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        var badge = harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Select(c => c.EmbeddedBadge).OfType<LiveOpsEventSagaMapRaceBadge>().First();
        harness.StepSeconds(8);
        Assert.Equal($"3/{target}", harness.InRun(() => badge.ProgressText!.Text));
        Assert.Null(harness.Find<RaceRoundProgressScreen>());

        // Refreshes the very badge that has just counted, by calling it directly instead of
        // changing the race's events.
        harness.Do(badge.Reinitialize);
        harness.StepSeconds(1);
        // The win screen must still be open, or the text below would say nothing about a refresh
        // in front of the player.
        Assert.NotNull(harness.Find<Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen>());
        Assert.Equal($"3/{target}", harness.InRun(() => badge.ProgressText!.Text));
    }

    /// <summary>
    /// A round replaced and started while the level is played (the old one had three levels): the win counts into the
    /// new round, and the newer win screen's badge reads "+1" over the new round's count going from naught to one.
    /// </summary>
    [Fact]
    public void A_round_begun_between_the_levels_start_and_its_win_counts_the_win_on_the_newer_win_screen()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        // The order matters: the three levels go to the old round before it is replaced. The new
        // round then begins at naught and is started explicitly, so the win finds a running round.
        harness.Do(() =>
        {
            var mechanics = RaceJourney.Race(harness).Mechanics;
            mechanics.SetPlayerProgress(3);
            mechanics.LoadOrCreateNewRound(true);
            mechanics.StartNextRaceRoundIfNeeded();
        });
        Assert.Equal((RaceRoundState.Running, 0), RaceJourney.Read(harness, r => (r.Mechanics.GetRaceRoundState(), r.Mechanics.PlayerProgress)));
        RaceJourney.WinLevel(harness);
        harness.Until(() => harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        var container = harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().First(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge);
        var badge = (LiveOpsEventSagaMapRaceBadge)container.EmbeddedBadge!;
        // Collects the different texts seen over 480 frames. The gain may show for only part of
        // that time, so one look at the end could miss it.
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            // Joins the count and the gain of the same frame, so the check below proves they were
            // visible together. A missing counter label leaves just the count and a space.
            seen.Add(harness.InRun(() => $"{badge.ProgressText!.Text} {container.CounterLabel?.Text}"));
            harness.Step();
        }
        Assert.Equal((1, $"1/{target}"), harness.InRun(() => (RaceJourney.Race(harness).Mechanics.PlayerProgress, badge.ProgressText!.Text)));
        // The gain shows beside the count it made.
        Assert.Contains($"1/{target} +1", seen);
    }

    /// <summary>
    /// The win that decides the round: the round is replaced while the newer win screen is open, and its badge keeps
    /// the finished round's full count beside the "+1", never the new round's naught.
    /// </summary>
    [Fact]
    public void A_win_that_decides_the_round_keeps_its_count_on_the_newer_win_screen_while_the_next_round_is_made()
    {
        using var harness = RaceJourney.IntoLevel(new List<Event>(), classicWinScreen: false);
        var target = RaceJourney.Target(harness);
        // The win takes the progress from one below the target to the target itself.
        RaceJourney.WinTheRound(harness);
        harness.Until(() => harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().Any(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge),
            "the race's badge on the win screen", 60 * 40);
        var container = harness.FindAll<Tiles.GameEnd.V3WinFlow.GameEndV3BadgeContainer>().First(c => c.EmbeddedBadge is LiveOpsEventSagaMapRaceBadge);
        var badge = (LiveOpsEventSagaMapRaceBadge)container.EmbeddedBadge!;
        // From here the mechanics hold the new round with nothing won, so a badge that followed
        // them would now read naught.
        harness.Until(() => RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()) == RaceRoundState.Created, "the next round to be made", 60 * 30);
        harness.StepSeconds(1);
        Assert.NotNull(harness.Find<Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen>());
        // With a target of 20 this asks for "20/20 +1" although the current round stands at 0.
        Assert.Equal($"{target}/{target} +1", harness.InRun(() => $"{badge.ProgressText!.Text} {container.CounterLabel?.Text}"));
    }

    [Fact]
    public void Three_rivals_home_first_show_the_fourth_or_fifth_place_pay_nothing_and_add_five_to_the_mercy()
    {
        var events = new List<Event>();
        using var harness = RaceJourney.IntoLevel(events);
        var before = ItemCounts(harness);
        // Past the third rival's finish.
        var finishes = RaceJourney.StoredRound(harness)!.ParticipantsSpeedData.Skip(1).Select(d => d!.Sum()).Order().ToList();
        // The list holds the rivals' total times in ascending order, so index 2 is the third to
        // finish. With totals of 300, 500, 700 and 900 seconds the date moves by 700, and three
        // rivals are home.
        harness.MoveDate(TimeSpan.FromSeconds(finishes[2]));
        harness.StepSeconds(2);
        // This win comes too late to change the outcome; it serves to reach the level's end, where
        // the place is shown.
        RaceJourney.WinLevel(harness);

        var lose = harness.WaitFor<RaceRoundLoseScreen>(maxFrames: 60 * 30);
        // Ranks count from 0, so 3 is fourth place and 4 is fifth. Both are allowed because the
        // last rival may stand ahead of the player or behind.
        Assert.InRange(harness.InRun(() => lose.Intent!.Rank), 3, 4);
        Assert.True(RaceJourney.Shown(events, RaceAnalytics.LoseScreenName));
        harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 60 * 30);
        Assert.Equal(5, harness.InRun(() => SimpleStorage.Instance.Load<int>(RacesMercyMechanic.GeneralMercyCumulatedKey)));
        Assert.Equal(before, ItemCounts(harness));
        Assert.Null(harness.Find<RaceRoundWinScreen>());
        Assert.Equal(RaceRoundState.Created, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
    }

    /// <summary>
    /// The rivals take the round while the player is on the map: the outcome waits for the next level's end, where the
    /// place shows over the newer win screen before any start screen of the next round, and a lost place pays nothing.
    /// </summary>
    [Fact]
    public void A_round_lost_while_on_the_map_shows_its_place_after_the_next_level_before_the_next_rounds_start()
    {
        var events = new List<Event>();
        using var harness = RaceJourney.IntoLevel(events, classicWinScreen: false);
        // Puts one level on the player's count and leads to the win screen, whose home button
        // takes the player to the map with the round still running.
        RaceJourney.WinLevel(harness);
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "HomeButton"));
        harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
        Journey.WaitForMapSettled(harness);
        // Taken after the first win, so only what happens from the lost round onwards can change
        // the counts.
        var before = ItemCounts(harness);
        var finishes = RaceJourney.StoredRound(harness)!.ParticipantsSpeedData.Skip(1).Select(d => d!.Sum()).Order().ToList();
        harness.MoveDate(TimeSpan.FromSeconds(finishes[2]));
        harness.StepSeconds(2);
        // The lost round stays in place while the player is on the map. It is not replaced yet,
        // because its outcome has still to be shown.
        Assert.Equal(RaceRoundState.Lost, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));

        Journey.PressPlayAtHome(harness);
        Journey.PlayPastBoosters(harness);
        // Two past the levels won is level 16, as level 15 was won above.
        harness.Until(() => harness.LevelNumber == RaceJourney.LevelsWon + 2 && harness.Game is { IsActive: true, IsInputEnabled: true }, "level 16 to take taps", 900);
        Assert.Null(harness.Find<RaceRoundStartScreen>());
        RaceJourney.WinLevel(harness);
        var lose = harness.WaitFor<RaceRoundLoseScreen>(maxFrames: 60 * 40);
        Assert.InRange(harness.InRun(() => lose.Intent!.Rank), 3, 4);
        Journey.WaitForWinButtons(harness);

        // Only now, with the place shown, has the lost round given way to the next one.
        Assert.Equal(RaceRoundState.Created, RaceJourney.Read(harness, r => r.Mechanics.GetRaceRoundState()));
        Assert.False(RaceJourney.Shown(events, RaceAnalytics.RaceRoundStartScreenName));
        Assert.Equal(before, ItemCounts(harness));
    }

    [Fact]
    public void The_game_end_lanes_of_a_race_to_20_put_progress_1_4_19_and_20_in_columns_1_2_5_and_6_and_count_the_players_tally_up()
    {
        var events = new List<Event>();
        using var harness = RaceJourney.AtHomeWithLevelsWon(events);
        harness.StepSeconds(1);
        // Builds a runner by hand, so the columns can be checked for chosen progress values
        // without playing a race.
        RaceRoundParticipantData Runner(int id, bool bot, int progress) => new() { Id = id, IsBot = bot, Progress = progress, Rank = 0 };
        // Both lists name the same runners in the same order: the earlier one gives where a runner
        // starts and the current one where it ends. The player, with id 0, goes from 18 to 19.
        var intent = new RaceRoundProgressWidgetIntent
        {
            Id = "race",
            LevelToCompleteRound = 20,
            RoundParticipants = [Runner(1, true, 1), Runner(2, true, 4), Runner(0, false, 19), Runner(3, true, 20), Runner(4, true, 0)],
            PreviousShowRoundParticipants = [Runner(1, true, 0), Runner(2, true, 4), Runner(0, false, 18), Runner(3, true, 19), Runner(4, true, 0)],
            RoundState = RaceRoundState.Running,
        };
        var widget = harness.InRun(() =>
        {
            // As the race's navigator does: the race's own templates.
            harness.Resolve<UiScreenTemplateIdProvider>().Id = "race";
            // The template id is set just above, before the push, so that the screen is made with
            // the race's templates.
            return harness.Resolve<NavigationContainer>().SceneNavigation!.Push<LiveOpsGameEndFlowRacesWidgetScreen, RaceRoundProgressWidgetIntent>(intent, true);
        });
        // Only two frames, so the tally is still read at its starting value below.
        harness.Step(2);
        // The bot rows leave the player out, so these are the ends for progress 1, 4, 20 and 0.
        Assert.Equal([1, 2, 6, 0], harness.InRun(() => widget.BotRows.Select(r => r.PigeonEndColumn).ToArray()));
        // The starts come from the earlier list: 0, 4, 19 and 0 give columns 0, 2, 5 and 0. Only
        // the first and third bots change column.
        Assert.Equal([0, 2, 5, 0], harness.InRun(() => widget.BotRows.Select(r => r.PigeonStartColumn).ToArray()));
        // Progress 18 and 19 share column 5, so the player's gain shows in the tally and not in
        // the lane.
        Assert.Equal((5, 5), harness.InRun(() => (widget.PlayerRow!.PigeonStartColumn, widget.PlayerRow.PigeonEndColumn)));
        Assert.Equal("18/20", harness.InRun(() => widget.TallyBoxLabel!.Text));
        Assert.False(harness.InRun(() => widget.PlayerReachedGoalFirst));

        // Nothing is clicked; the tally has to reach its new value by the time the lanes close.
        harness.Until(() => widget.IsClosed, "the lanes to close by themselves", 60 * 10);
        Assert.Equal("19/20", harness.InRun(() => widget.TallyBoxLabel!.Text));
        // The race's progress screen was not opened on the way here, so the single interaction
        // logged under this name comes from the lanes.
        Assert.Single(events, e => e.Name == AnalyticEvents.ScreenInteraction && e.ScreenName == "Race_Progression_Popup");
    }

    /// <summary>
    /// The counts come in a fixed order so that two calls can be compared element by element. Coins
    /// are not among them.
    /// </summary>
    private static int[] ItemCounts(AppHarness harness) =>
        [harness.ItemCount(InventoryItemIds.PowerUpMagicMatch), harness.ItemCount(InventoryItemIds.PowerUpShuffle), harness.ItemCount(InventoryItemIds.PowerUpUndo)];

    [Theory]
    [InlineData("corner close")]
    [InlineData("back key")]
    public void A_lost_level_tried_again_past_the_warnings_corner_close_or_back_key_and_the_skipped_race_progress_is_dealt_again(string leave)
    {
        var events = new List<Event>();
        using var harness = RaceJourney.IntoLevel(events);
        Journey.Lose(harness);
        harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        harness.StepSeconds(1);
        harness.Click(Journey.Named(harness, "ReplayButton"));
        var warning = harness.WaitFor<LiveOpsEventConfirmationScreen>(maxFrames: 600);
        harness.StepSeconds(1);
        // Both ways out must lead to the same place, so the steps after this branch are shared.
        if (leave == "back key")
            harness.Back();
        else
            harness.Click(harness.InRun(() => AppHarness.Descendants(warning.GameObject).Select(o => o.GetComponent<PopupFrame>()).First(f => f is not null)!.Close.GameObject));
        var progress = harness.WaitFor<RaceRoundProgressScreen>(maxFrames: 60 * 10);
        harness.StepSeconds(0.5);
        // Skipping the progress screen must lead on to the level just as its play button does.
        harness.Click(RaceJourney.Child(harness, progress.GameObject, "SkipButton"));
        Journey.PlayPastBoosters(harness);
        // No moves made tells the newly dealt board from the lost one, which has the same level
        // number, 15.
        harness.Until(() => harness.LevelNumber == RaceJourney.LevelsWon + 1 && harness.Game is { IsActive: true, IsInputEnabled: true, MovesCount: 0 },
            "the level to be dealt again", 900);
        Assert.Null(harness.Find<LiveOpsEventConfirmationScreen>());
        // The corner close and the back key count as giving up: logged once, as the red button is.
        Assert.Single(events, e => e.Name == AnalyticEvents.ScreenInteraction && e.ScreenName == LiveOpsEventConfirmationScreen.ScreenName);
    }
}
