using Engine.Tasks;
using Harness;
using Tiles.Core.Items;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Leaderboard;

/// <summary>
/// The last level of a leaderboard won in first place, with the data folder kept as a kill would leave it at the end
/// of every frame that changed it, from the level's end until the chest is in the inventory: each, started again,
/// pays the chest exactly once.
/// </summary>
[RunsLong]
public sealed class LeaderboardResultKillTests : IDisposable
{
    private static readonly string[] PowerUps = [InventoryItemIds.PowerUpMagicMatch, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpUndo];

    private readonly KillFolders kill = new("tilegame-leaderboard-kill-");

    [Fact]
    public void A_kill_at_any_frame_between_the_last_levels_end_and_the_first_places_chest_pays_the_chest_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        int[] paid;
        DateTime end;
        using (var harness = LeaderboardJourney.AtHome(folder))
        {
            LeaderboardJourney.CloseIntro(harness);
            var facade = LeaderboardJourney.Facade(harness);
            harness.Do(() =>
            {
                facade.LeaderboardMechanics.SetPlayerProgress(40);
                ((LeaderboardRewards)facade.Rewards).UpdateRewardsProgressFromCheats();
            });
            LeaderboardJourney.PlayNextLevel(harness);
            end = harness.InRun(() => facade.EventsManager.ActiveEvent!.EndAt);
            harness.MoveDate(end - harness.InRun(() => harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime) + TimeSpan.FromMinutes(1));
            paid = [.. Counts(harness).Select(c => c + 3)];
            App.Journey.Win(harness);
            Snapshot(harness, folder);
            var settled = 0;
            for (var frames = 0; frames < 60 * 60 && settled < 120; frames++)
            {
                if (harness.Find<StandIns.Ads.SampleAdView>() is { CanClose: true } ad)
                    harness.Click(harness.Named(ad.GameObject, "Close")!);
                harness.Step();
                Snapshot(harness, folder);
                settled = Counts(harness).SequenceEqual(paid) && harness.Find<LeaderboardWinScreen>() is null ? settled + 1 : 0;
            }
            Assert.Equal(paid, Counts(harness));
        }
        Assert.True(kill.Moments.Count >= 4, $"only {kill.Moments.Count} moments were seen");
        SideBySide.ForEach(kill.Moments, moment =>
        {
            // The clock of the start after the kill stands past the event's end, as it did at the kill. A result the
            // map's first look missed while the event was still closing shows at its next visit, as the map's overlay asks it.
            var again = AppHarness.Boot(() => new TileGameApp(), moment, new HarnessOptions { StartUtc = end + TimeSpan.FromMinutes(2), LiveOpsEventKinds = LeaderboardJourney.LeaderboardOnly });
            try
            {
                if (!Settle(again, paid))
                {
                    var map = again;
                    map.Do(() => ((LeaderboardRewards)LeaderboardJourney.Facade(map).Rewards).TryShowResultAndFinalize().Forget("The map's result"));
                    Settle(again, paid);
                }
                Assert.True(paid.SequenceEqual(Counts(again)), $"{Path.GetFileName(moment)} holds {string.Join(",", Counts(again))}, not {string.Join(",", paid)}");
            }
            finally
            {
                again.Dispose();
            }
        });
    }

    private static bool Settle(AppHarness harness, int[] paid)
    {
        var settled = 0;
        for (var frames = 0; frames < 60 * 30 && settled < 180; frames++)
        {
            CloseWhatTheMapShows(harness);
            harness.Step();
            settled = Counts(harness).SequenceEqual(paid) && harness.Find<LeaderboardWinScreen>() is null && harness.Find<HomeScreen>() is not null ? settled + 1 : 0;
        }
        return settled >= 180;
    }

    public void Dispose() => kill.Dispose();

    private static void CloseWhatTheMapShows(AppHarness harness)
    {
        var other = harness.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
            ?? harness.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Screens.Intro.LiveOpsEventIntroOverlayScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceIntroScreen>()?.GameObject
            ?? harness.Find<LeaderboardIntroScreen>()?.GameObject
            ?? harness.Find<LeaderboardProgressionTrackerScreen>(s => s.IsOpeningAnimationFinished)?.GameObject;
        if (other is not null && harness.InRun(() => AppHarness.Descendants(other).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
                && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable())) is { } close)
            harness.Click(close);
    }

    /// <summary>The folder as the frame left it once the disk caught up, kept when it differs from the last one kept.</summary>
    private void Snapshot(AppHarness harness, string folder)
    {
        harness.Do(() => Engine.Storage.DiskWorker.ForCurrentRun.WaitUntilIdle());
        kill.KeepIfChanged(folder, "frame");
    }

    private static int[] Counts(AppHarness harness) => [.. PowerUps.Select(harness.ItemCount)];
}
