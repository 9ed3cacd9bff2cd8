using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Rewards;
using Tiles.DailyChallenges.Screen;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// The data folder is read after every frame from a daily segment's victory until the scrapbook has shown and paid
/// the segment's reward. The app starts on each distinct state, opens the scrapbook, collects what it shows, and must
/// then hold the reward exactly once when the win was recorded, and nothing when it was not. The garden's segments
/// cover each kind: the first pays 15 coins, the fifth a tier-1 chest of its own, and the eleventh finishes the second
/// picture, whose tier-2 chest is the picture's reward; the last one finishes the scrapbook with a tier-3 chest.
/// </summary>
[RunsLong]
public sealed class DailyWinKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 40;

    private readonly KillFolders kill = new("tilegame-dc-frames-");

    [Theory]
    [InlineData(0, 15, 0, 0, "")]
    [InlineData(4, 40, 1, 0, "Chapter_Complete")]
    [InlineData(10, 80, 1, 0, "Chapter_Complete")]
    [InlineData(13, 150, 0, 1, "Chapter_Complete Event_Complete")]
    public void A_kill_at_any_frame_between_a_daily_win_and_its_segment_reward_pays_it_exactly_once(int wonBefore, int coins, int shuffles, int matches, string completions)
    {
        var events = new List<Quorvex.Analytics.Hub.Event>();
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        (int Coins, int Shuffles, int Matches) before;
        var reward = (coins, shuffles, matches);
        int id;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            DailyJourney.AtHomeWithTheScrapbookBundle(harness);
            harness.Do(() => harness.Resolve<Tiles.Analytics.TileGameAnalytics>().AddEventProcessor(new Tiles.Tests.Analytics.RecordedAnalytics.Recorder(events)));
            id = harness.InRun(() =>
            {
                var model = harness.Resolve<IDailyChallengeModel>();
                model.UnlockingTime = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
                model.UpdateCurrentScrapbook();
                // The earlier segments were won on earlier days, so today's free segment is the next one.
                var yesterday = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-1);
                model.CurrentScrapbook!.ProgressStateData.OverrideCompletionDates(Enumerable.Repeat(yesterday, wonBefore));
                OpenScrapbook(harness);
                return model.CurrentScrapbook!.Id;
            });
            harness.WaitFor<ScrapbookScreen>();
            // A first visit replays the earlier wins before the play button takes a tap.
            harness.Until(() => !harness.Blocks.PlayDailyChallengeBlock.Reasons.Contains(ScrapbookScreen.ScreenInitializationBlockReason), "the first visit to settle", 60 * 30);
            harness.StepSeconds(1);
            DailyJourney.PlayToTheDeal(harness);
            if (wonBefore == 0)
            {
                // The bot plays the free first segment as the playthrough does, a revive included when the hand fills.
                var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
                for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
                    player.Act();
            }
            else
            {
                // The later, larger boards are won with the testers' win button: the end of the level runs as after a played win.
                harness.Do(() => Journey.Model(harness).Game!.ForceWinGame());
            }
            Assert.Equal((Tiles.Core.Game.GameStates.Victory, wonBefore), harness.InRun(() => (Journey.Model(harness).Game!.State, Journey.Model(harness).LevelNumber)));
            // Coins spent on the way (a revive) are spent before the victory, so the balance here is the one to keep.
            before = Items(harness);
            var frames = 0;
            for (; frames < 60 * 60; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                if (harness.Find<ScrapbookScreen>() is not null && !harness.InRun(() => harness.Resolve<DailyChallengeRewards>().HasPendingRewards))
                    break;
                Collect(harness);
                harness.Step();
            }
            Assert.True(frames < 60 * 60, "the scrapbook never paid the segment");
            harness.StepSeconds(2);
            states.Add(kill.Copy(folder, states.Count));
            Assert.Equal(Plus(before, reward), Items(harness));
            // The win that finishes a picture logs it, and the one that finishes the scrapbook logs that too.
            Assert.Equal(completions, string.Join(" ", events.Select(e => e.Name).Where(n => n is "Chapter_Complete" or "Event_Complete")));
        }
        Assert.True(states.Count >= 3, $"only {states.Count} states");

        // Every stored state between the win and its reward is started from, none skipped.
        Assert.True(states.Count <= MaxStates, $"{states.Count} states, more than the {MaxStates} this test starts from");
        SideBySide.ForEach(states, state =>
        {
            using var harness = AppHarness.Boot(() => new TileGameApp(), state);
            harness.Until(() => harness.Find<Tiles.Screens.Home.HomeScreen>() is not null || harness.Find<ScrapbookScreen>() is not null, "the map or the scrapbook", 60 * 20);
            harness.StepSeconds(1);
            if (harness.Find<ScrapbookScreen>() is null)
                harness.Do(() => OpenScrapbook(harness));
            harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 10);
            harness.Until(() =>
            {
                Collect(harness);
                return !harness.InRun(() => harness.Resolve<DailyChallengeRewards>().HasPendingRewards);
            }, "the scrapbook to pay what is queued", 60 * 60);
            harness.StepSeconds(2);
            var won = harness.InRun(() => harness.Resolve<IDailyChallengeModel>().GetScrapbook(id)!.CurrentSegmentIndex);
            Assert.True(won is var n && (n == wonBefore || n == wonBefore + 1), $"{Path.GetFileName(state)}: {won} segments won");
            Assert.True(Items(harness) == (won > wonBefore ? Plus(before, reward) : before), $"{Path.GetFileName(state)}: {Items(harness)} held, {won} segments won");
        });
    }

    /// <summary>A reward's chest opens on the scrapbook and waits for its collect button.</summary>
    private static void Collect(AppHarness harness)
    {
        if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } && collect.GameObject.ActiveInHierarchy && collect.Interactable)
            harness.Click(collect.GameObject);
    }

    private static (int Coins, int Shuffles, int Matches) Items(AppHarness harness) => harness.InRun(() =>
    {
        var inventory = harness.Resolve<Tiles.Core.Items.IInventory>();
        return (inventory.GetItemCount(Tiles.Core.Items.InventoryItemIds.Coins), inventory.GetItemCount(Tiles.Core.Items.InventoryItemIds.PowerUpShuffle),
            inventory.GetItemCount(Tiles.Core.Items.InventoryItemIds.PowerUpMagicMatch));
    });

    private static (int, int, int) Plus((int, int, int) a, (int, int, int) b) => (a.Item1 + b.Item1, a.Item2 + b.Item2, a.Item3 + b.Item3);

    private static void OpenScrapbook(AppHarness harness) =>
        harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);

    public void Dispose() => kill.Dispose();
}
