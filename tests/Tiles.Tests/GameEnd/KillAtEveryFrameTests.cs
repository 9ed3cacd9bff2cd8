using Harness;
using Tiles.Core.Items;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.GameEnd;

/// <summary>
/// The data folder is read after every frame from the last tap of a paid win to the win screen's buttons; each
/// distinct state it passes through is what a kill on that frame leaves. The app starts on each, twice, and must
/// hold the win's coins exactly once when the win was recorded and none when it was not.
/// </summary>
[RunsLong]
public sealed class KillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 40;

    private readonly KillFolders kill = new("tilegame-frames-");

    [Fact]
    public void A_kill_at_any_frame_between_a_win_and_its_coins_pays_them_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        int before;
        int reward;
        var frames = 0;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions { ClassicWinScreen = true }))
        {
            Services.PrivacyConsent.Accept(harness);
            Journey.IntoLevelTwo(harness);
            before = harness.Coins;
            reward = harness.InRun(() => (int)Tiles.App.Config.TileGameConfig.CoinsForWinsConfig.Schema![0].RewardAfterWin![0].Quantity);
            Journey.Win(harness);
            for (; frames < 60 * 40 && harness.Find<LevelResultGameEndFlowWinWithButtonsScreen>() is null; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                harness.Step();
            }
            states.Add(kill.Copy(folder, states.Count));
        }
        Assert.True(frames < 60 * 40, "the win screen's buttons never came");
        Assert.True(states.Count >= 3, $"only {states.Count} states over {frames} frames");

        // Stored logs can change on most frames; past forty states an even spread of them stands for the rest.
        var tested = SavedFolders.Spread(states, MaxStates);
        SideBySide.ForEach(tested, state =>
        {
            var harness = AppHarness.Boot(() => new TileGameApp(), state);
            try
            {
                for (var start = 0; start < 2; start++)
                {
                    harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                    harness.StepSeconds(1);
                    var (won, coins) = harness.InRun(() =>
                        (harness.MaxLevelWon, harness.Coins));
                    Assert.True(coins == (won >= 2 ? before + reward : before), $"{Path.GetFileName(state)}, start {start + 1}: {coins} coins, level {won} won");
                    if (start == 0)
                        harness = harness.Restart();
                }
            }
            finally
            {
                harness.Dispose();
            }
        });
    }

    /// <summary>
    /// A chest level won, its chest collected and the player taken home: every state a kill on any frame leaves starts
    /// with the coins and the chest's items paid once when the win was recorded, and none when it was not.
    /// </summary>
    [Fact]
    public void A_kill_at_any_frame_between_a_chest_win_and_its_collection_back_home_pays_everything_exactly_once()
    {
        // Level 7 carries a chest of 25 coins and an undo.
        const int chestLevel = 7;
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<string>();
        (int Coins, int Undo) before;
        (int Coins, int Undo) after;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions { ClassicWinScreen = true }))
        {
            Services.PrivacyConsent.Accept(harness);
            Journey.StartFromHome(harness, chestLevel);
            Journey.PlayPastBoosters(harness);
            Journey.WaitForSettingsFree(harness);
            before = Counts(harness);
            Journey.Win(harness);
            var pressedHome = false;
            for (var frames = 0; frames < 60 * 60; frames++)
            {
                if (kill.Changed(harness, folder))
                    states.Add(kill.Copy(folder, states.Count));
                if (!pressedHome && harness.Find<LevelResultGameEndFlowWinWithButtonsScreen>() is not null)
                {
                    harness.Click(Journey.Named(harness, "HomeButton"));
                    pressedHome = true;
                }
                // The chest opens on the game screen and waits for its collect button.
                if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { } chest
                    && chest.CollectButton is { } b && b.GameObject.ActiveInHierarchy && b.Interactable)
                    harness.Click(chest.CollectButton!.GameObject);
                if (pressedHome && harness.Resolve<Tiles.Progression.MapRewards.Rewards>().Model.PendingRewardContainer.IsEmpty
                    && harness.Find<HomeScreen>() is not null)
                    break;
                harness.Step();
            }
            Journey.WaitForMapSettled(harness);
            states.Add(kill.Copy(folder, states.Count));
            after = Counts(harness);
        }
        Assert.True(after.Undo == before.Undo + 1 && after.Coins >= before.Coins + 25, $"the chest was not paid: {before} then {after}");

        var tested = SavedFolders.Spread(states, MaxStates);
        SideBySide.ForEach(tested, state =>
        {
            using var harness = AppHarness.Boot(() => new TileGameApp(), state);
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
            Journey.WaitForMapSettled(harness);
            harness.StepSeconds(1);
            var won = harness.MaxLevelWon;
            var counts = Counts(harness);
            Assert.True(counts == (won >= chestLevel ? after : before), $"{Path.GetFileName(state)}: {counts}, level {won} won");
        });
    }

    private static (int Coins, int Undo) Counts(AppHarness harness) => (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo));

    public void Dispose() => kill.Dispose();
}
