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
/// the segment's reward (the garden's first segment pays 15 coins). The app starts on each distinct state, opens the
/// scrapbook, and must hold those coins exactly once, in the inventory or still queued, when the win was recorded,
/// and none when it was not.
/// </summary>
public sealed class DailyWinKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 24;
    private const int SegmentCoins = 15;

    private readonly KillFolders kill = new("tilegame-dc-frames-");

    [Fact]
    public void A_kill_at_any_frame_between_a_daily_win_and_its_segment_reward_pays_it_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        int before;
        int id;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            DailyJourney.AtHomeWithTheScrapbookBundle(harness);
            id = harness.InRun(() =>
            {
                var model = harness.Resolve<IDailyChallengeModel>();
                model.UnlockingTime = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
                model.UpdateCurrentScrapbook();
                OpenScrapbook(harness);
                return model.CurrentScrapbook!.Id;
            });
            DailyJourney.PlayToTheDeal(harness);
            before = harness.Coins;
            var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
            for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
                player.Act();
            Assert.Equal(Tiles.Core.Game.GameStates.Victory, harness.InRun(() => Journey.Model(harness).Game!.State));
            // Coins spent on the way (a revive) are spent before the victory, so the balance here is the one to keep.
            before = harness.Coins;
            var frames = 0;
            for (; frames < 60 * 60; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                if (harness.Find<ScrapbookScreen>() is not null && !harness.InRun(() => harness.Resolve<DailyChallengeRewards>().HasPendingRewards))
                    break;
                // The segment's chest opens on the scrapbook and waits for its collect button.
                if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } && collect.GameObject.ActiveInHierarchy && collect.Interactable)
                    harness.Click(collect.GameObject);
                harness.Step();
            }
            Assert.True(frames < 60 * 60, "the scrapbook never paid the segment");
            harness.StepSeconds(2);
            states.Add(kill.Copy(folder, states.Count));
            Assert.Equal(before + SegmentCoins, harness.Coins);
        }
        Assert.True(states.Count >= 3, $"only {states.Count} states");

        var tested = SavedFolders.Spread(states, MaxStates);
        foreach (var state in tested)
        {
            using var harness = AppHarness.Boot(() => new TileGameApp(), state);
            harness.Until(() => harness.Find<Tiles.Screens.Home.HomeScreen>() is not null || harness.Find<ScrapbookScreen>() is not null, "the map or the scrapbook", 60 * 20);
            harness.StepSeconds(1);
            if (harness.Find<ScrapbookScreen>() is null)
                harness.Do(() => OpenScrapbook(harness));
            harness.WaitFor<ScrapbookScreen>(maxFrames: 60 * 10);
            harness.StepSeconds(3);
            var (won, coins) = harness.InRun(() =>
            {
                var queued = harness.Resolve<DailyChallengeRewards>().PendingRewards
                    .Where(r => r.Reward?.RewardType == "coins").Sum(r => (int)(r.Reward?.Quantity ?? 0));
                return (harness.Resolve<IDailyChallengeModel>().GetScrapbook(id)!.CurrentSegmentIndex, harness.Coins + queued);
            });
            Assert.True(coins == (won >= 1 ? before + SegmentCoins : before), $"{Path.GetFileName(state)}: {coins} coins, {won} segments won");
        }
    }

    private static void OpenScrapbook(AppHarness harness) =>
        harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);

    public void Dispose() => kill.Dispose();
}
