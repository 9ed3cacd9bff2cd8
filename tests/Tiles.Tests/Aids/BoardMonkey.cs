using Harness;
using Tiles.App.Config;
using Tiles.BoardOnly;
using Tiles.Core.Game;
using Tiles.Core.Tiles;
using Tiles.Tests.BoardView.Play;
using Tiles.UI.Blocks;

namespace Tiles.Tests.Aids;

/// <summary>
/// A level dealt on the real board for random play with free power-ups, and the check that the board, once at rest,
/// still holds every dealt tile once and leaves nothing blocked.
/// </summary>
internal sealed class BoardMonkey : IDisposable
{
    private BoardMonkey(AppHarness harness)
    {
        Harness = harness;
        Bot = new BoardBot(harness);
    }

    public AppHarness Harness { get; }

    public BoardBot Bot { get; }

    public Blocks Blocks { get; private set; } = null!;

    /// <summary>Every tile dealt, on the board or in the hand.</summary>
    public List<Tile> Tiles { get; private set; } = null!;

    public static BoardMonkey Deal(int level, BoardLook look)
    {
        var monkey = new BoardMonkey(AppHarness.Boot(() => new BoardPlayApp(level, look: look), options: new HarnessOptions { Width = 540, Height = 960 }));
        var bot = monkey.Bot;
        monkey.Harness.ExpectError("It's not possible to move tile to hand when hand is full");
        monkey.Harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        bot.Do(() =>
        {
            TileGameConfig.EnableFreePowerUpsOverride.Value = true;
            var game = bot.App.Process.Game!;
            monkey.Blocks = bot.App.Container.Resolve<Blocks>();
            monkey.Tiles = [.. game.Board.Concat(game.Hand.Tiles)];
        });
        return monkey;
    }

    public T Resolve<T>() => Bot.InRun(() => Bot.App.Container.Resolve<T>());

    /// <summary>
    /// Lets the board rest, then checks the tiles; where <paramref name="playsOn"/> holds for the game, play must be
    /// free again (and <paramref name="whilePlaying"/> adds the caller's own checks).
    /// </summary>
    public void CheckRested(Func<IGame, bool> playsOn, Action<IGame>? whilePlaying = null)
    {
        Bot.Settle();
        // The hand's extra slot and the last match still play after the board rests; then every block must lift.
        Harness.Until(() => Bot.App.Process.Game!.IsFinishedCompletely || !Blocks.PowerUpBlocks.IsAnyBlocked, "the power-ups to be free again", 300);
        Bot.Settle();
        BoardConsistency.Check(Bot);
        Bot.Do(() =>
        {
            var game = Bot.App.Process.Game!;
            var onBoard = game.Board.ToList();
            var inHand = game.Hand.Tiles.ToList();
            Assert.Equal(onBoard.Count, onBoard.Distinct().Count());
            Assert.Empty(onBoard.Intersect(inHand));
            Assert.All(onBoard, t => Assert.Contains(t, Tiles));
            var live = onBoard.Concat(inHand).ToList();
            Assert.Equal(Tiles.Count, live.Count + Tiles.Count(t => t.State == TileStates.Matched));
            Assert.All(live.GroupBy(t => t.TileIcon), g => Assert.True(g.Count() % 3 == 0, $"icon {g.Key} has {g.Count()} tiles left"));
            if (playsOn(game))
            {
                whilePlaying?.Invoke(game);
                Assert.False(Blocks.PowerUpBlocks.IsAnyBlocked, "no power-up is left blocked");
                Assert.DoesNotContain(onBoard, t => t.IsInteractionBlocked);
            }
        });
    }

    public void Dispose() => Harness.Dispose();
}
