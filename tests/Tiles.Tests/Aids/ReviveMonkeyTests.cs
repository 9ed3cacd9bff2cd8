/*
 * Revives lost games on a dealt board through a Reviver built by hand from the app's container.
 * The theory taps at random until the game ends for good, while the fact sets up a hand with a
 * linked pair to count the free undos exactly. Both wait for input to return after a revive and
 * then let CheckRested compare the board.
 */
using Tiles.Aids.PowerUps;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.App.Events;
using Tiles.BoardOnly;
using Tiles.Core.Connected;
using Tiles.Core.Game;

namespace Tiles.Tests.Aids;

/// <summary>
/// Random taps with revives after every full-hand loss, on the real board with its real undo and shuffle: a revive
/// brings back play once (the next full hand is final), no tile is lost or doubled, and nothing is left blocked.
/// </summary>
public sealed class ReviveMonkeyTests
{
    [Theory]
    [InlineData(20, BoardLook.Plain, 3)]
    [InlineData(26, BoardLook.Magic, 7)]
    [InlineData(15, BoardLook.Plain, 11)]
    [InlineData(26, BoardLook.Magic, 19)]
    public void Taps_and_revives_keep_every_tile_and_end_with_play_free_or_a_final_loss(int level, BoardLook look, int seed)
    {
        using var monkey = BoardMonkey.Deal(level, look);
        var (harness, bot) = (monkey.Harness, monkey.Bot);
        var reviver = bot.InRun(() =>
        {
            var container = bot.App.Container;
            return new Reviver(bot.App.Services.GameModel, new AppEvents(), container.Resolve<PowerUpsProvider>(), container.Resolve<TileGameAnalytics>(),
                container.Resolve<CurrencyAnalytics>(), container.Resolve<Tiles.Progression.Chapters.HardLevelVisualsHelper>());
        });
        var random = new Random(seed);
        var revives = 0;
        // The bound keeps a run finite. A win or a final loss ends it sooner.
        for (var step = 0; step < 160; step++)
        {
            var state = bot.App.Process.Game!.State;
            if (state is GameStates.Loss or GameStates.Victory)
                break;
            if (state == GameStates.LossRevivable)
            {
                // The tiles in flight land before the revive starts, so it begins from a full hand
                // at rest.
                bot.Settle();
                bot.Do(() =>
                {
                    // Coins or video is drawn from the same seeded generator, so a failing row
                    // replays with the same choice.
                    reviver.Revive("Game_End_Lose_Options", random.Next(2) == 0 ? PaymentSource.Coins : PaymentSource.Ads);
                });
                revives++;
                // The revive goes on over later frames and holds input meanwhile; tapping before
                // it returns would test the hold instead of the revived game.
                harness.Until(() => bot.App.Process.Game!.IsInputEnabled, "the revived game to take taps again", 600);
                CheckRested(monkey);
                continue;
            }
            if (bot.Tappable() is { Count: > 0 } tappable && !bot.HandIsFull)
                bot.Tap(tappable[random.Next(tappable.Count)]);
            harness.Step(1 + random.Next(4));
        }
        CheckRested(monkey);
        // Exactly one: a seed that wins without ever losing fails here, and so does a game that
        // offers a second revive.
        Assert.Equal(1, revives);
    }

    [Fact]
    public void A_revive_over_a_linked_pair_counts_each_landed_tile_and_completes_with_every_tile_kept()
    {
        using var monkey = BoardMonkey.Deal(15, BoardLook.Plain);
        var bot = monkey.Bot;
        var reviver = bot.InRun(() =>
        {
            var container = bot.App.Container;
            return new Reviver(bot.App.Services.GameModel, new AppEvents(), container.Resolve<PowerUpsProvider>(), container.Resolve<TileGameAnalytics>(),
                container.Resolve<CurrencyAnalytics>(), container.Resolve<Tiles.Progression.Chapters.HardLevelVisualsHelper>());
        });
        // Two single tiles, then a linked pair: the first free undo takes both of the pair back, each landing counts as
        // one of the three, and the third undo still takes the last single back.
        for (var i = 0; i < 2; i++)
        {
            // Picks a tile with no linked partner and an icon not yet in the hand, so that no
            // match clears tiles and the count stays predictable.
            var single = bot.Tappable().First(v => !ConnectedTilesLinker.TryFindConnection(v.Tile!, out _)
                && bot.InRun(() => bot.App.Process.Game!.Hand.Tiles.All(t => t.TileIcon != v.Tile!.TileIcon)));
            bot.Tap(single);
            bot.Settle();
        }
        // Neither icon of the pair may be in the hand already, for the same reason.
        var linked = bot.Tappable().First(v => ConnectedTilesLinker.TryFindConnection(v.Tile!, out var partner) && partner is not null
            && bot.InRun(() => bot.App.Process.Game!.Hand.Tiles.All(t => t.TileIcon != v.Tile!.TileIcon && t.TileIcon != partner.TileIcon)));
        bot.Tap(linked);
        bot.Settle();
        // Two singles and the two tiles of the pair, all still held.
        Assert.Equal(4, bot.App.Process.Game!.Hand.Tiles.Count);

        bot.Do(() =>
        {
            reviver.Revive("Game_End_Lose_Options", PaymentSource.Ads);
        });
        monkey.Harness.Until(() => bot.App.Process.Game!.IsInputEnabled, "the revived game to take taps again", 600);
        CheckRested(monkey);
        bot.Do(() =>
        {
            // The hand goes from 4 to 2 with the pair, then to 1 and to 0 with the singles, so
            // three undos empty it and neither counter has anything left.
            Assert.Equal((0, 0), (reviver.UndoLeft, reviver.ShuffleLeft));
            Assert.Empty(bot.App.Process.Game!.Hand.Tiles);
        });
    }

    /// <summary>
    /// Play counts as going on in Revived or Incomplete. A final Loss or a Victory falls outside
    /// that predicate, so a run may end in either.
    /// </summary>
    private static void CheckRested(BoardMonkey monkey) =>
        monkey.CheckRested(game => game.State is GameStates.Revived or GameStates.Incomplete,
            game => Assert.True(game.IsInputEnabled, "a revived game takes input"));
}
