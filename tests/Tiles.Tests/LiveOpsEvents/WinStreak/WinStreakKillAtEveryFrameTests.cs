using Harness;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>
/// The win that reaches the streak's first step, with the data folder read after every frame from the win to the win
/// screen's buttons: each distinct state is what a kill on that frame leaves. Started on each, the app holds the
/// step's chest and the win's place in the streak exactly once when the win was recorded, and neither when it was not.
/// </summary>
public sealed class WinStreakKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 30;

    private readonly KillFolders kill = new("tilegame-winstreak-frames-");

    [Fact]
    public void A_kill_at_any_frame_between_the_third_win_and_its_chest_pays_it_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        (int Coins, int Undo, int Streak) before;
        (int Coins, int Undo, int Streak) after;
        int level;
        var harness = WinStreakJourney.OnTheMap(folder);
        try
        {
            Journey.PressPlayAtHome(harness);
            WinStreakJourney.Ready(harness);
            level = harness.LevelNumber;
            // Two wins already in the streak: this one reaches the step of three.
            harness.Do(() => WinStreakJourney.Facade(harness).Cheats.SetCurrentWinStreak(2));
            harness.Step(2);
            Journey.TapOneTile(harness);
            before = Counts(harness);
            Assert.Equal(2, before.Streak);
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
            Assert.True(seen.Ladder && seen.Chest, "the third win climbed the ladder and showed its chest");
            states.Add(kill.Copy(folder, states.Count));
            after = Counts(harness);
        }
        finally
        {
            harness.Dispose();
        }
        Assert.Equal(3, after.Streak);
        Assert.True(after.Undo >= before.Undo + 1 && after.Coins >= before.Coins + 40, $"the chest was not paid: {before} then {after}");
        Assert.True(states.Count >= 3, $"only {states.Count} states");

        var tested = SavedFolders.Spread(states, MaxStates);
        foreach (var state in tested)
        {
            using var again = AppHarness.Boot(() => new TileGameApp(), state, new HarnessOptions { LiveOpsEventKinds = WinStreakJourney.WinStreakOnly });
            again.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(again);
            again.Until(() => WinStreakJourney.Facade(again).EventsManager.IsInitialized, "the streak's events", 600);
            again.StepSeconds(2);
            var won = again.MaxLevelWon;
            var counts = Counts(again);
            Assert.True(counts == (won >= level ? after : before), $"{Path.GetFileName(state)}: {counts}, level {won} won; before {before}, after {after}");
        }
    }

    private static (int Coins, int Undo, int Streak) Counts(AppHarness harness) =>
        (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo), WinStreakJourney.Streak(harness));

    public void Dispose() => kill.Dispose();
}
