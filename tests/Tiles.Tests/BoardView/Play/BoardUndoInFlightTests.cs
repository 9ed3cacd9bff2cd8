/*
 * Takes undos at awkward moments, while tiles fly to the hand or back, and checks that model,
 * views and presenter still agree. Each test boots the board, waits until it takes taps, and steps
 * a chosen number of frames to decide how far a flight gets before the next action. Settle then
 * lets all movement end before the state is compared, since views lag behind the model in flight.
 */
using System.Numerics;
using Engine.Drawing;
using Harness;
using Tiles.BoardOnly;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Play;

/// <summary>An undo taken while the tile is still flying into the hand.</summary>
public sealed class BoardUndoInFlightTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void An_undo_mid_flight_lands_the_tile_back_on_the_board_and_it_takes_taps_again(int framesInFlight)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(24), options: new HarnessOptions { Width = 540, Height = 960 });
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        var view = bot.Careless()!;
        bot.Tap(view);
        harness.Step(framesInFlight);
        Assert.True(bot.InRun(() => bot.App.Process.Game!.UndoLastBoardAction()));
        bot.Settle();
        BoardConsistency.Check(bot);
        // The tile's state, the view's own flag and the presenter's hand list are checked apart,
        // because an undo must bring all three back.
        Assert.Equal(TileStates.OnBoard, view.Tile!.State);
        Assert.False(view.IsViewInHand, "a tile back on the board is not in the hand");
        Assert.Empty(bot.App.Presenter.TileViewsInHand);

        bot.Tap(view);
        bot.Settle();
        BoardConsistency.Check(bot);
        Assert.Single(bot.App.Presenter.TileViewsInHand);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_tile_tapped_while_it_flies_back_goes_to_the_hand_and_stays_drawn_there(int framesBack)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(24), options: new HarnessOptions { Width = 540, Height = 960 });
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        var view = bot.Careless()!;
        bot.Tap(view);
        bot.Settle();
        Assert.True(bot.InRun(() => bot.App.Process.Game!.UndoLastBoardAction()));
        // The tile had settled in the hand, so these few frames leave it on its way back, yet it
        // must already take taps.
        harness.Step(framesBack);
        Assert.Contains(view, bot.Tappable());
        // The player taps the tile where it is seen, on its way back.
        harness.Click(bot.InRun(() =>
        {
            // Projects the body and not the view's root, because the two can be apart during a
            // flight and the player sees the body.
            var screen = Camera.Main!.WorldToScreenPoint(view.Transform.Find("Container/Body")!.Position);
            return new Vector2(screen.X, screen.Y);
        }));
        bot.Settle();
        BoardConsistency.Check(bot);
        Assert.Equal(TileStates.InHand, view.Tile!.State);
        // The tap must also move the view back under the hand's parent, which the earlier undo
        // could otherwise still decide.
        Assert.Same(bot.App.Hand.TilesParent, view.Transform.Parent);
    }

    [Theory]
    [InlineData(15, 11)]
    [InlineData(24, 12)]
    public void Fast_taps_with_undos_among_them_never_leave_views_and_model_apart(int level, int seed)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(level), options: new HarnessOptions { Width = 540, Height = 960 });
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        var random = new Random(seed);
        for (var taps = 0; taps < 80 && bot.App.Result is null; taps++)
        {
            var tappable = bot.Tappable();
            // One turn in five is an undo. Its result is ignored, because there may be nothing to
            // take back.
            if (random.Next(5) == 0)
                bot.InRun(() => bot.App.Process.Game!.UndoLastBoardAction());
            else if (tappable.Count > 0 && !bot.HandIsFull)
                bot.Tap(tappable[random.Next(tappable.Count)]);
            // Waits one to three frames, so undos and taps meet flights at different stages.
            harness.Step(1 + random.Next(3));
            // Checks after the 10th, 20th and later tenth turns; undos and turns without a tap
            // count too.
            if (taps % 10 == 9)
            {
                bot.Settle();
                BoardConsistency.Check(bot);
            }
        }
        bot.Settle();
        BoardConsistency.Check(bot);
    }
}
