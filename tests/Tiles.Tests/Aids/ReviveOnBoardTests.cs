using Tiles.Aids.PowerUps;
using Tiles.Aids.Revive;
using Tiles.Aids.Unlocks;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.BoardOnly;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Aids;

/// <summary>
/// The item revive and the power-ups on the real board. An undone tile taken into the hand again while it still flies
/// back never lands: its undo must count as done all the same, or the revive that waits for it and the power-ups it
/// holds stay blocked for good. An extra slot, whenever it comes, neither stops a revive nor is lost by one.
/// </summary>
public sealed class ReviveOnBoardTests
{
    [Fact]
    public void A_revive_whose_last_undone_tile_is_pulled_back_mid_flight_still_ends_and_play_goes_on()
    {
        using var monkey = BoardMonkey.Deal(12, BoardLook.Plain);
        var (harness, bot) = (monkey.Harness, monkey.Bot);
        var hand = FillHand(monkey, 4);
        var reviver = Reviver(monkey);
        bot.Do(() => reviver.Revive("Game_End_Lose_Options", PaymentSource.Coins));
        var game = bot.App.Process.Game!;
        Assert.False(bot.InRun(() => game.IsInputEnabled));

        // The third free undo takes back the hand's second tile; a magic match that lands meanwhile may pull it in again.
        var third = hand[^3];
        harness.Until(() => third.State == TileStates.OnBoard, "the third undo", 60);
        harness.Step(3);
        bot.Do(() =>
        {
            third.IsMovedByMagicMatch = true;
            game.ProcessTileClick(third, ignoreTilesAbove: true, clickedByPlayer: false, moveImmediate: false);
        });
        Assert.Equal(TileStates.InHand, third.State);

        harness.Until(() => game.IsInputEnabled, "the revive to end", 300);
        Assert.Equal((0, 0), bot.InRun(() => (reviver.UndoLeft, reviver.ShuffleLeft)));
        Assert.Equal(GameStates.Revived, game.State);
        monkey.CheckRested(g => !g.IsFinishedCompletely, g => Assert.False(g.IsFinished));
    }

    [Fact]
    public void A_tap_on_a_tile_still_flying_back_from_an_undo_frees_the_power_ups()
    {
        using var monkey = BoardMonkey.Deal(12, BoardLook.Plain);
        var (harness, bot) = (monkey.Harness, monkey.Bot);
        var hand = FillHand(monkey, 3);
        var undo = monkey.Resolve<PowerUpsProvider>().GetPowerUp(PowerUpConstants.Undo)!;
        var completed = 0;
        bot.Do(() => undo.OnCompleted += () => completed++);
        Assert.True(bot.InRun(undo.Use));
        Assert.True(monkey.Blocks.PowerUpBlocks.IsAnyBlocked);

        var flying = bot.InRun(() => (Tiles.BoardView.TileViews.TileViewClassic)bot.App.Presenter.TileViews[hand[^1].Position]);
        harness.Step(3);
        Assert.True(bot.InRun(flying.IsInteractable), "a tile flying back takes a tap");
        // What the board does with a tap on it; the moving tile is no steady target for the harness's pointer.
        bot.Do(() => bot.App.Process.Game!.ProcessTileClick(hand[^1], false, true, false));
        Assert.Equal(TileStates.InHand, hand[^1].State);

        monkey.CheckRested(g => !g.IsFinishedCompletely);
        Assert.Equal(1, completed);
    }

    [Theory]
    // when the slot comes: a tap before the revive, coins bought before the loss that land during its undos or its
    // shuffle (a tap then is refused, as the revive holds input), a tap right after it ended
    [InlineData("before", 8)]
    [InlineData("undoing", 8)]
    [InlineData("shuffling", 8)]
    [InlineData("tapped while reviving", 7)]
    [InlineData("after", 8)]
    public void An_extra_slot_at_any_moment_of_a_revive_leaves_the_game_playing(string moment, int slots)
    {
        using var monkey = BoardMonkey.Deal(12, BoardLook.Plain);
        var (harness, bot) = (monkey.Harness, monkey.Bot);
        FillHand(monkey, 4);
        var game = bot.App.Process.Game!;
        var slot = monkey.Resolve<PowerUpsProvider>().GetPowerUp(PowerUpConstants.ExtraHandSlot)!;
        bot.Do(() => monkey.Resolve<PowerUpsUnlockerProvider>().Get(PowerUpConstants.ExtraHandSlot)!.Unlock());
        var reviver = Reviver(monkey);
        if (moment == "before")
            Assert.True(bot.InRun(slot.Use));
        bot.Do(() => reviver.Revive("Game_End_Lose_Options", PaymentSource.Coins));
        switch (moment)
        {
            case "undoing":
                harness.Step(12);
                Assert.True(bot.InRun(slot.UseForFree));
                break;
            case "shuffling":
                harness.Until(() => reviver.UndoLeft == 0 && reviver.ShuffleLeft == 1 && monkey.Blocks.PowerUpBlocks.IsAnyBlocked, "the free shuffle", 120);
                Assert.True(bot.InRun(slot.UseForFree));
                break;
            case "tapped while reviving":
                harness.Step(12);
                Assert.False(bot.InRun(slot.Use));
                break;
        }
        harness.Until(() => game.IsInputEnabled, "the revive to end", 300);
        if (moment == "after")
            Assert.True(bot.InRun(slot.Use));
        monkey.CheckRested(g => !g.IsFinishedCompletely, g => Assert.False(g.IsFinished));
        Assert.Equal(slots, bot.InRun(() => game.Hand.MaxTilesCount));
        Assert.True(bot.InRun(() => game.Hand.Tiles.Count) <= 1, "the free undos took three tiles back");
    }

    private static Reviver Reviver(BoardMonkey monkey) => monkey.Bot.InRun(() => new Reviver(monkey.Resolve<GameModel>(), monkey.Resolve<AppEvents>(),
        monkey.Resolve<PowerUpsProvider>(), monkey.Resolve<TileGameAnalytics>(), monkey.Resolve<CurrencyAnalytics>(), monkey.Resolve<HardLevelVisualsHelper>()));

    /// <summary>Taps tiles of icons not yet in the hand until it holds <paramref name="count"/>, and lets them land.</summary>
    private static List<Tile> FillHand(BoardMonkey monkey, int count)
    {
        var bot = monkey.Bot;
        var game = bot.App.Process.Game!;
        while (bot.InRun(() => game.Hand.Tiles.Count) < count)
        {
            var tap = bot.InRun(() => bot.Tappable().FirstOrDefault(v => game.Hand.Tiles.All(t => t.TileIcon != v.Tile!.TileIcon)));
            Assert.NotNull(tap);
            bot.Tap(tap);
            bot.Settle();
        }
        return bot.InRun(() => game.Hand.Tiles.ToList());
    }
}
