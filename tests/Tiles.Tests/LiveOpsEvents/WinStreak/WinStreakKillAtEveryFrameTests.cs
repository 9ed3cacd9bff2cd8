using Harness;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>
/// The win that reaches one of the streak's chest steps (3, 5 and the last, 10), with the data folder read after
/// every frame from the win to the win screen's buttons: each distinct state is what a kill on that frame leaves.
/// Started on every one of them, the app holds the step's chest and the win's place in the streak exactly once when
/// the win was recorded, and neither when it was not.
/// </summary>
[RunsLong]
public sealed class WinStreakKillAtEveryFrameTests : IDisposable
{
    private static readonly string[] Items =
        [InventoryItemIds.Coins, InventoryItemIds.PowerUpUndo, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpMagicMatch];

    private readonly KillFolders kill = new("tilegame-winstreak-frames-");

    /// <summary>The streak before the win, and what the local server's chest of the step it reaches holds.</summary>
    public static TheoryData<int, int[]> Chests => new()
    {
        { 2, [40, 1, 0, 0] },
        { 4, [80, 0, 1, 1] },
        { 9, [250, 2, 0, 2] },
    };

    [Theory]
    [MemberData(nameof(Chests))]
    public void A_kill_at_any_frame_between_a_win_and_the_chest_of_its_step_pays_it_exactly_once(int streakBefore, int[] chest)
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        Counts before;
        Counts after;
        int level;
        var harness = WinStreakJourney.OnTheMap(folder);
        try
        {
            Journey.PressPlayAtHome(harness);
            WinStreakJourney.Ready(harness);
            level = harness.LevelNumber;
            // The wins already in the streak: this one reaches the next chest's step.
            harness.Do(() => WinStreakJourney.Facade(harness).Cheats.SetCurrentWinStreak(streakBefore));
            harness.Step(2);
            Journey.TapOneTile(harness);
            before = Read(harness);
            Assert.Equal(streakBefore, before.Streak);
            harness.Do(() => harness.Game!.ForceWinGame());
            var seen = new WinStreakJourney.SeenScreens();
            for (var frames = 0; frames < 60 * 60 && harness.Find<LevelResultGameEndFlowWinWithButtonsScreen>() is null; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                seen.Look(harness);
                WinStreakJourney.CloseAd(harness);
                WinStreakJourney.CollectMapChest(harness);
                harness.Step();
            }
            harness.WaitFor<LevelResultGameEndFlowWinWithButtonsScreen>(maxFrames: 1);
            Assert.True(seen.Ladder && seen.Chest, $"the win to {streakBefore + 1} climbed the ladder and showed its chest");
            states.Add(kill.Copy(folder, states.Count));
            after = Read(harness);
        }
        finally
        {
            harness.Dispose();
        }
        Assert.Equal(streakBefore + 1, after.Streak);
        Assert.True(before.Items.Zip(after.Items, chest).All(x => x.Second >= x.First + x.Third), $"the chest was not paid: {before} then {after}");
        Assert.True(states.Count >= 3, $"only {states.Count} states");

        SideBySide.ForEach(states, state =>
        {
            using var again = AppHarness.Boot(() => new TileGameApp(), state, new HarnessOptions { LiveOpsEventKinds = WinStreakJourney.WinStreakOnly });
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(again);
            again.Until(() => WinStreakJourney.Facade(again).EventsManager.IsInitialized, "the streak's events", 600);
            again.StepSeconds(2);
            var won = again.MaxLevelWon;
            var counts = Read(again);
            var expected = won >= level ? after : before;
            Assert.True(counts.Streak == expected.Streak && counts.Items.SequenceEqual(expected.Items),
                $"{Path.GetFileName(state)}: {counts}, level {won} won; before {before}, after {after}");
        });
    }

    private static Counts Read(AppHarness harness) => new([.. Items.Select(harness.ItemCount)], Climbed(harness));

    /// <summary>The wins counted in the event's steps, also once the last chest has ended the event.</summary>
    private static int Climbed(AppHarness harness) => harness.InRun(() =>
    {
        var manager = WinStreakJourney.Facade(harness).EventsManager;
        var shown = manager.ActiveEvent ?? manager.GetEventById(manager.LastInteractedEventId);
        return shown?.ActiveObjective?.ObjectiveGoals.Sum(g => g.Collected) ?? -1;
    });

    public void Dispose() => kill.Dispose();

    private sealed record Counts(int[] Items, int Streak)
    {
        public override string ToString() => $"[{string.Join(", ", Items)}] streak {Streak}";
    }
}
