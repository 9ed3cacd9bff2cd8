using Harness;
using Newtonsoft.Json.Linq;
using Tiles.BoardView.TileViews;
using Tiles.Core.Golden;
using Tiles.Core.Tiles;
using Tiles.GameEnd.LevelResult;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Startup;
using Tiles.Tests.App;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

/// <summary>
/// Golden tiles in the whole app against the local server, with 14 levels won: the gold a new level is dealt, its
/// counter over the board, the chipping of gold left in the open, the shuffle, and a replay without any.
/// </summary>
[RunsLong]
public sealed class GoldenTilesJourneyTests : IDisposable
{
    [Fact]
    public void A_new_level_with_five_to_six_golden_tiles_deals_six_counts_each_that_lands_and_keeps_count_and_cracks_through_a_shuffle()
    {
        using var harness = Boot(min: 5, max: 6);
        var made = 0;
        IntoLevelFifteenWithTheEventOpen(harness, () =>
        {
            // While the booster popup is up the coming board's golden overlays are made, hidden: its deal makes none.
            harness.Until(() => GoldenOverlays(harness).Made >= Golden(harness).Count, "the golden overlays to be made ahead", 600);
            Assert.Equal(0, GoldenOverlays(harness).Shown);
            made = GoldenOverlays(harness).Made;
        });
        Assert.Equal((made, 6), GoldenOverlays(harness));
        Assert.Equal(6, Golden(harness).Count);
        Assert.Equal(6, harness.InRun(() => harness.Game!.GameModeStates.GoldenTiles.Config.GoldenTilesCount));
        var counter = harness.WaitFor<GoldenTileGameScreenCounter>();
        Assert.Equal("0/6", harness.InRun(() => counter.Text));
        // Beside the counter the level number sits at the ribbon's left, and the ribbon fits it with no empty half.
        var (ribbon, number) = harness.InRun(() =>
        {
            var screen = harness.Find<Tiles.Screens.Game.GameScreen>()!;
            return (((Engine.UI.RectTransform)screen.LevelNumberIndicator!.Transform).SizeDelta.X, screen.LevelNumberLabel!.PreferredWidth);
        });
        Assert.InRange(ribbon - number, 20, 100);
        // Moved below the coin bar, the number still stays clear of the tallest board's top row.
        var (numberBottom, boardTop) = harness.InRun(() => (NumberBottom(harness), FullBoardTop(harness)));
        Assert.True(boardTop < numberBottom, $"a full board reaches {boardTop}, over the level number's bottom at {numberBottom}");

        // Golden tiles first, plain ones that make triples to uncover more, until two are on their way.
        for (var taps = 0; taps < 400 && harness.InRun(() => Mechanics(harness).CollectedGoldenTilesOnLevel) < 2; taps++)
        {
            if (GoldFirst(harness) is { } view)
                harness.Tap(view);
            harness.Step(3);
        }
        harness.Until(() => counter.Text == "2/6", "two golden tiles to land on the counter", 600);
        Assert.Equal(2, harness.InRun(() => Mechanics(harness).CollectedGoldenTilesOnLevel));
        var left = Golden(harness).Count;
        var before = Phases(harness);
        harness.Click(Named(harness, "Shuffle Button"));
        harness.Until(() => harness.Game!.IsActive && !harness.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(Tiles.Core.InputBlocks.NavigationButtonType.Settings)!.IsBlocked,
            "the shuffle to end", 600);
        harness.StepSeconds(1);
        Assert.Equal(before, Phases(harness));
        Assert.Equal("2/6", harness.InRun(() => counter.Text));
        Assert.Equal(left, Golden(harness).Count);

        // The debug cheat adds its number to the level's count and moves the counter on by one, as one flight would.
        harness.Do(() => Facade(harness).Cheats.CollectGoldenTiles(3));
        Assert.Equal((5, "3/6"), harness.InRun(() => (Mechanics(harness).CollectedGoldenTilesOnLevel, counter.Text)));
        Assert.Equal(left, harness.InRun(() => Views(harness).Count(v => v.GoldenFXController is { } fx && fx.GameObject.ActiveInHierarchy)));
    }

    [Fact]
    public void A_golden_tile_left_in_the_open_turns_plain_after_four_other_taps_and_a_won_level_played_again_has_none()
    {
        using var harness = Boot(min: 5, max: 6);
        IntoLevelFifteenWithTheEventOpen(harness);
        var exposed = TappableGolden(harness)[0];
        var tile = harness.InRun(() => exposed.Tile!);
        Assert.Equal(GoldenTileBehavior.MaxChippingPhase, Phase(harness, tile));
        for (var tap = 0; tap < GoldenTileBehavior.MaxChippingPhase; tap++)
        {
            Assert.True(harness.InRun(() => Mechanics(harness).GoldenTiles.Contains(tile)), $"plain before tap {tap + 1}");
            harness.Tap(harness.TappableTiles.First(v => !harness.InRun(() => IsGolden(v.Tile!))));
            harness.Step(3);
        }
        harness.StepSeconds(1);
        Assert.False(harness.InRun(() => IsGolden(tile)));
        Assert.DoesNotContain(tile, Golden(harness));
        Assert.False(harness.InRun(() => exposed.GoldenFXController is { } fx && fx.GameObject.ActiveInHierarchy));

        // The level counted as won elsewhere, the player plays it again from the settings: no gold, no counter.
        harness.Do(() => harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(15, true));
        Assert.Equal(15, harness.MaxLevelWon);
        harness.Back();
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.Click(Named(harness, "ReplayButton"));
        // Level express warns that its progress goes with the level; the player leaves.
        harness.Click(Named(harness, "CloseButton"));
        // The fourth game start asks for notifications first.
        harness.Click(Named(harness, "Choice Allow"));
        PlayPastBoosters(harness);
        harness.Until(() => harness.Game is { IsActive: true } game && game.Hand.Tiles.Count == 0, "level 15 to start again", 900);
        WaitForSettingsFree(harness);
        harness.StepSeconds(1);
        Assert.Empty(Golden(harness));
        Assert.False(harness.InRun(() => harness.Game!.GameModeStates.GoldenTiles.Config.IsActive));
        Assert.Null(harness.Find<GoldenTileGameScreenCounter>());
    }

    [Fact]
    public void Counts_past_any_board_leave_a_new_level_without_gold_and_warn_once_over_its_starts()
    {
        using var harness = Boot(min: int.MaxValue, max: 6);
        IntoLevelFifteenWithTheEventOpen(harness);
        harness.Until(() => harness.Game is { IsActive: true } game && game.Hand.Tiles.Count == 0, "level 15 to start", 900);
        Assert.Empty(Golden(harness));
        Assert.False(harness.InRun(() => harness.Game!.GameModeStates.GoldenTiles.Config.IsActive));
        Assert.Null(harness.Find<GoldenTileGameScreenCounter>());
        Assert.Single(harness.Log.Entries, e => e.Message.StartsWith("Golden tiles' counts", StringComparison.Ordinal));
        // The level plays on.
        harness.Tap(harness.TappableTiles[0]);
        harness.Until(() => harness.Game!.Hand.Tiles.Count == 1, "a tap to reach the hand", 300);
    }

    /// <summary>
    /// The earlier result screen's presenter, which the game scene binds: with gold collected it holds the result
    /// buttons for the golden reward, passes the block on and frees what it took, holds the coin bar, makes the
    /// golden bar without its arrow, and a bar of no event pays nothing.
    /// </summary>
    [Fact]
    public void The_earlier_result_presenter_holds_the_result_buttons_for_collected_gold_and_makes_the_golden_bar()
    {
        using var harness = Boot(min: 5, max: 6);
        IntoLevelFifteenWithTheEventOpen(harness);
        harness.Do(() => Facade(harness).Cheats.CollectGoldenTiles(2));
        harness.ExpectError("Can't give rewards. No event of type ");
        var relayed = new List<bool>();
        Task? unpaid = null;
        harness.Do(() =>
        {
            var scene = Engine.Scenes.SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects)
                .Select(o => o.GetComponent<Engine.Injection.SceneContext>()?.Container).OfType<Engine.Injection.Container>()
                .Single(c => c.TryResolve<GameSceneInitializer>() is not null);
            var presenter = scene.Resolve<GameEndPresenter>();
            var blocks = scene.Resolve<Tiles.Core.InputBlocks.Blocks>();
            presenter.BlockStatusUpdated += relayed.Add;
            Assert.True(presenter.IsGoldenTilesActive);
            Assert.True(presenter.IsLevelExpressActive);
            Assert.Equal(2, presenter.CollectedGoldenTiles);

            presenter.BlockScreenNavigationButtons(isRepeatedLevel: false);
            Assert.Equal([GameEndPresenter.GoldenTilesRewardAnimationReason], blocks.ResultScreenNavigationButtonBlocks.Reasons);
            // Level express runs too: the unblock frees the golden reason the block took.
            presenter.UnblockScreenNavigationButtons(isRepeatedLevel: false);
            Assert.False(blocks.ResultScreenNavigationButtonBlocks.IsBlocked);
            Assert.Equal([true, false], relayed);

            presenter.BlockCoinsBalanceBar();
            Assert.Contains(GameEndPresenter.CoinsBalanceBarBlockReason, blocks.CoinBalanceBarBlock.Reasons);
            presenter.UnblockCoinsBalanceBar();
            Assert.DoesNotContain(GameEndPresenter.CoinsBalanceBarBlockReason, blocks.CoinBalanceBarBlock.Reasons);

            var parent = Engine.Scenes.GameObject.Create<Engine.UI.RectTransform>("Result Bar Parent");
            var bar = presenter.CreateLiveOpsEventProgressBar(parent.Transform);
            Assert.NotNull(bar);
            Assert.Equal(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey, bar.EventType);

            var nobody = Engine.Scenes.GameObject.Create<Engine.UI.RectTransform>("Bar Of No Event").AddComponent<Tiles.LiveOpsEvents.Progress.LiveOpsEventProgressBar>();
            unpaid = scene.Resolve<Tiles.GameEnd.LiveOps.GameEndLiveOpsRewardsSubscreenPresenter>().GiveRewardsWhileUpdatingProgressBar(nobody);
        });
        Assert.True(unpaid!.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_kill_at_any_frame_between_a_won_level_with_golden_tiles_and_its_goal_reward_pays_it_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        var harness = Boot(min: 5, max: 6, folder, firstGoalOfTwo: true);
        IntoLevelFifteenWithTheEventOpen(harness);
        var before = harness.ItemCount(Undo);
        var states = new List<string>();
        void Keep()
        {
            if (kill.Changed(harness, folder))
                states.Add(kill.Copy(folder, states.Count));
        }

        // The player takes the two golden tiles of the goal, lets them land on the counter and wins the level; the
        // folder is kept from the win on, so the kills fall before the won level is stored too. The greedy bot alone
        // can lose this deal, so the win is the testers' own; what it pays goes the player's way.
        for (var taps = 0; taps < 400 && harness.InRun(() => Mechanics(harness).CollectedGoldenTilesOnLevel) < 2; taps++)
        {
            if (GoldFirst(harness) is { } view)
                harness.Tap(view);
            harness.Step(3);
        }
        var counter = harness.WaitFor<GoldenTileGameScreenCounter>();
        // A last tap may match a third golden tile with the second: the goal's two are what count.
        var collected = harness.InRun(() => Mechanics(harness).CollectedGoldenTilesOnLevel);
        harness.Until(() => counter.Text.StartsWith($"{collected}/", StringComparison.Ordinal), "the golden tiles to land on the counter", 600);
        Assert.False(harness.InRun(() => harness.Game!.IsFinished));
        Keep();
        harness.Do(() => harness.Game!.ForceWinGame());
        Assert.True(harness.InRun(() => Mechanics(harness).CollectedGoldenTilesOnLevel) >= 2);
        var frames = 0;
        for (; frames < 60 * 60; frames++)
        {
            Keep();
            if (harness.ItemCount(Undo) == before + UndosOfTheFirstGoal && harness.InRun(() => GoldenContainer(harness).IsEmpty)
                && harness.Find<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>() is not null)
                break;
            // The interstitial after a win waits for its close button.
            if (harness.FindText("A sample ad from mediation") is not null && harness.FindText("Close") is { } close)
                harness.Click(close);
            harness.Step();
        }
        Assert.True(frames < 60 * 60, $"the goal's reward was never paid: {harness.ItemCount(Undo) - before} undos, golden queue empty {harness.InRun(() => GoldenContainer(harness).IsEmpty)}, on screen:\n{harness.DescribeScreen()}");
        harness.StepSeconds(2);
        states.Add(kill.Copy(folder, states.Count));
        Assert.Equal(before + UndosOfTheFirstGoal, harness.ItemCount(Undo));
        harness.Dispose();
        Assert.True(states.Count >= 3, $"only {states.Count} states");

        var seen = new List<bool>();
        // Every state the frames left, each a kill's.
        foreach (var state in states)
        {
            using var again = Boot(min: 5, max: 6, state, firstGoalOfTwo: true, acceptPrivacy: false);
            again.Until(() => Facade(again).EventsManager.IsInitialized && GoldenContainer(again).IsEmpty, "the start's giving " + Path.GetFileName(state), 60 * 30);
            again.StepSeconds(3);
            var (won, undos) = again.InRun(() => (again.MaxLevelWon >= 15, again.ItemCount(Undo)));
            Assert.True(undos == (won ? before + UndosOfTheFirstGoal : before), $"{Path.GetFileName(state)}: {undos} undos, level won {won}");
            seen.Add(won);
        }
        // Kills both before the win was kept and after it: the reward is paid on the next start, or never earned.
        Assert.Equal([false, true], seen.Distinct().Order());
    }

    private const string Undo = Tiles.Core.Items.InventoryItemIds.PowerUpUndo;

    private static Tiles.Economy.PendingRewards.PendingRewardContainer<Tiles.LiveOpsEvents.Givers.LiveOpsEventPendingReward, Tiles.LiveOpsEvents.Givers.LiveOpsEventPendingRewardContainerGlobalData> GoldenContainer(AppHarness harness) =>
        harness.Resolve<Tiles.Economy.PendingRewards.IPendingRewardContainerProvider>().GetOrCreate<Tiles.Economy.PendingRewards.PendingRewardContainer<Tiles.LiveOpsEvents.Givers.LiveOpsEventPendingReward, Tiles.LiveOpsEvents.Givers.LiveOpsEventPendingRewardContainerGlobalData>>(
            Tiles.Economy.Givers.PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey))!;

    private const int UndosOfTheFirstGoal = 9;

    private readonly KillFolders kill = new("tilegame-golden-");

    public void Dispose() => kill.Dispose();

    private static bool IsGolden(Tile tile) => tile.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true };

    private static int Phase(AppHarness harness, Tile tile) => harness.InRun(() => tile.GetBehaviour<GoldenTileBehavior>()!.ChippingPhase);

    /// <summary>The chipping phases of the golden tiles left, in order: a shuffle moves them, never changes them.</summary>
    private static int[] Phases(AppHarness harness) => harness.InRun(() => Mechanics(harness).GoldenTiles.Select(t => t.GetBehaviour<GoldenTileBehavior>()!.ChippingPhase).Order().ToArray());

    private static IReadOnlyList<TileViewClassic> Views(AppHarness harness) => harness.Presenter!.TileViews.Values.OfType<TileViewClassic>().ToList();

    /// <summary>A free golden tile while the hand has room, else the tap that wins the level: the gold is taken before it chips away.</summary>
    private static TileViewClassic? GoldFirst(AppHarness harness) => NextTap(harness, t => harness.InRun(() => IsGolden(t)));

    private static IReadOnlyList<TileViewClassic> TappableGolden(AppHarness harness) =>
        harness.TappableTiles.Where(v => harness.InRun(() => IsGolden(v.Tile!))).ToList();

    /// <summary>
    /// A player with 14 levels won starts level 15, reads its note on linked tiles, goes home, where the map
    /// introduces the events, closes the introductions and plays level 15 again: with golden tiles now.
    /// </summary>
    private static void IntoLevelFifteenWithTheEventOpen(AppHarness harness, Action? atBoosters = null)
    {
        StartFromHome(harness, 15);
        PlayPastBoosters(harness);
        harness.WaitFor<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>(maxFrames: 900);
        harness.ClickText("Got it!");
        harness.Until(() => harness.Find<Tiles.Aids.Mechanics.GameMechanicConnectedTilesTutorialScreen>() is null, "the linked-tiles note to close", 600);
        WaitForSettingsFree(harness);
        GoHome(harness);
        CloseDailyMessages(harness);
        // The player learnt the shuffle on level 3 and keeps one.
        harness.Do(() =>
        {
            Engine.Settings.StoredSettings.SetBool("powerUpUnlocked_" + Tiles.Core.Items.InventoryItemIds.PowerUpShuffle, true);
            Engine.Settings.StoredSettings.SetBool("was_powerup_unlocked_" + Tiles.Core.Items.InventoryItemIds.PowerUpShuffle, true);
            harness.Resolve<Tiles.Core.Items.IInventory>().Add(Tiles.Core.Items.InventoryItemIds.PowerUpShuffle, 1);
        });
        PressPlayAtHome(harness);
        harness.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 900);
        atBoosters?.Invoke();
        harness.Click(Named(harness, "PlayButton"));
        WaitForSettingsFree(harness);
    }

    /// <summary>The game scene's golden overlays, pooled or on a tile, and how many of them show.</summary>
    private static (int Made, int Shown) GoldenOverlays(AppHarness harness) => harness.InRun(() =>
    {
        var all = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects
            .SelectMany(r => r.GetComponentsInChildren<Tiles.BoardView.Golden.TileGoldenFXController>(includeInactive: true)).ToList();
        return (all.Count, all.Count(o => o.GameObject.ActiveInHierarchy));
    });

    /// <summary>The level number's bottom edge in canvas units, as the board counts them: up from the canvas's bottom.</summary>
    private static float NumberBottom(AppHarness harness)
    {
        var number = (Engine.UI.RectTransform)harness.Find<Tiles.Screens.Game.GameScreen>()!.LevelNumberIndicator!.Transform;
        var canvas = (Engine.UI.RectTransform)number.Root;
        var scale = canvas.WorldRect.Height / canvas.Rect.Height;
        return (number.WorldRect.YMin - canvas.WorldRect.YMin) / scale;
    }

    /// <summary>The top edge of a board ten tiles tall, tilted, around the scene's board centre.</summary>
    private static float FullBoardTop(AppHarness harness)
    {
        var settings = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects
            .Select(o => o.GetComponent<Engine.Injection.SceneContext>()?.Container).OfType<Engine.Injection.Container>()
            .First().Resolve<Tiles.BoardView.Geometry.TileViewSettings>();
        var tilt = MathF.Cos(Tiles.BoardView.Geometry.FixedSizeTileWorldPositionProviderRotatedTiles.TiltDegrees * MathF.PI / 180f);
        return settings.BoardCenterPoint.Y + (Tiles.Core.Constants.BoardCenterDimensionsInGridSquares.Y * settings.TileDimensions.Y / 4 * tilt);
    }

    private static IReadOnlyList<Tile> Golden(AppHarness harness) => harness.InRun(() => Mechanics(harness).GoldenTiles.ToList());

    private static GoldenTileFacade Facade(AppHarness harness) =>
        (GoldenTileFacade)harness.Resolve<ILiveOpsEventFacadeProvider>().Get(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.GoldenTileEventTypeKey)!;

    private static GoldenTilesMechanics Mechanics(AppHarness harness) => Facade(harness).Mechanics;

    /// <summary>The app over a server whose golden-tiles goals deal between <paramref name="min"/> and <paramref name="max"/> golden tiles a level.</summary>
    private static AppHarness Boot(int min, int max, string? folder = null, bool firstGoalOfTwo = false, bool acceptPrivacy = true)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions
        {
            // Golden tiles and level express run, as these journeys were written beside; the later kinds stay out.
            LiveOpsEventKinds = new HashSet<string> { "golden_tiles", "level_express" },
            ClassicWinScreen = true,
            PrepareBackend = backend => backend.EditLiveOpsFixtures((name, fixture) =>
            {
                if (name != "events.json")
                    return;
                foreach (var payload in fixture.SelectTokens("$.events[?(@.type_key == 'golden_tiles')]..objective_settings.payload").OfType<JObject>())
                {
                    payload["min_amount_golden_tiles"] = min;
                    payload["max_amount_golden_tiles"] = max;
                }
                // The first goal asks for two golden tiles and pays nine undos, which nothing else on the way pays.
                if (firstGoalOfTwo && fixture.SelectToken("$.events[?(@.type_key == 'golden_tiles')].activities[0].objective.objective_goals[0]") is JObject goal)
                {
                    goal["target"] = 2;
                    goal["rewards"] = new JArray(new JObject { ["uuid"] = "gt-1", ["item_type"] = "power_up_undo", ["quantity"] = UndosOfTheFirstGoal });
                }
            }),
        });
        if (acceptPrivacy)
            Services.PrivacyConsent.Accept(harness);
        return harness;
    }
}
