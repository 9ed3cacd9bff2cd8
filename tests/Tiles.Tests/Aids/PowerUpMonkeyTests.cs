using Harness;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Unlocks;
using Tiles.App.Config;
using Tiles.Core.Tiles;
using Tiles.Interim;
using Tiles.Tests.BoardView.Play;
using Tiles.UI.Blocks;

namespace Tiles.Tests.Aids;

/// <summary>
/// Random mixes of taps and power-ups on the real board: no tile is lost or doubled, views and model agree, and
/// once the board rests nothing is left blocked.
/// </summary>
public sealed class PowerUpMonkeyTests
{
    private static readonly string[] Ids =
        [PowerUpConstants.PowerUpUndo, PowerUpConstants.PowerUpMagicMatch, PowerUpConstants.PowerUpShuffle, PowerUpConstants.PowerUpExtraHandSlot];

    [Theory]
    [InlineData(12, BoardLook.Plain, 3)]
    [InlineData(20, BoardLook.Plain, 5)]
    [InlineData(26, BoardLook.Magic, 7)]
    [InlineData(15, BoardLook.Plain, 11)]
    [InlineData(8, BoardLook.Plain, 13)]
    [InlineData(26, BoardLook.Magic, 17)]
    public void Taps_and_power_ups_in_any_order_keep_every_tile_and_leave_nothing_blocked(int level, BoardLook look, int seed)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(level, look: look), options: new HarnessOptions { Width = 540, Height = 960 });
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        var (powerUps, blocks, tiles) = bot.InRun(() =>
        {
            TileGameConfig.EnableFreePowerUpsOverride.Value = true;
            foreach (var unlocker in bot.App.Container.Resolve<PowerUpsUnlockerProvider>().AllUnlockers)
                unlocker.Unlock();
            var game = bot.App.Process.Game!;
            return (bot.App.Container.Resolve<PowerUpsProvider>(), bot.App.Container.Resolve<Blocks>(), game.Board.Concat(game.Hand.Tiles).ToList());
        });
        var random = new Random(seed);
        var applied = 0;
        for (var step = 0; step < 90 && bot.App.Result is null; step++)
        {
            if (random.Next(4) == 0)
            {
                var id = Ids[random.Next(Ids.Length)];
                if (bot.InRun(() => powerUps.GetPowerUp(id)!.Use()))
                    applied++;
            }
            else if (bot.Tappable() is { Count: > 0 } tappable && !bot.HandIsFull)
            {
                bot.Tap(tappable[random.Next(tappable.Count)]);
            }
            harness.Step(1 + random.Next(4));
            if (step % 15 == 14)
                CheckRested(harness, bot, blocks, tiles);
        }
        CheckRested(harness, bot, blocks, tiles);
        Assert.True(applied > 0, "some power-ups were applied");
    }

    private static void CheckRested(AppHarness harness, BoardBot bot, Blocks blocks, List<Tile> tiles)
    {
        bot.Settle();
        // The hand's extra slot and the last match still play after the board rests; then every block must lift.
        harness.Until(() => bot.InRun(() => bot.App.Process.Game!.IsFinishedCompletely || !blocks.PowerUpBlocks.IsAnyBlocked), "the power-ups to be free again", 300);
        bot.Settle();
        BoardConsistency.Check(bot);
        bot.InRun(() =>
        {
            var game = bot.App.Process.Game!;
            var onBoard = game.Board.ToList();
            var inHand = game.Hand.Tiles.ToList();
            Assert.Equal(onBoard.Count, onBoard.Distinct().Count());
            Assert.Empty(onBoard.Intersect(inHand));
            Assert.All(onBoard, t => Assert.Contains(t, tiles));
            var live = onBoard.Concat(inHand).ToList();
            Assert.Equal(tiles.Count, live.Count + tiles.Count(t => t.State == TileStates.Matched));
            Assert.All(live.GroupBy(t => t.TileIcon), g => Assert.True(g.Count() % 3 == 0, $"icon {g.Key} has {g.Count()} tiles left"));
            if (!game.IsFinishedCompletely)
            {
                Assert.False(blocks.PowerUpBlocks.IsAnyBlocked, "no power-up is left blocked");
                Assert.DoesNotContain(onBoard, t => t.IsInteractionBlocked);
            }
            return 0;
        });
    }
}
