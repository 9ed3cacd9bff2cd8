/*
 * Drives the board app frame by frame with pointer input and checks that the tile views shown
 * agree with the game model through wins, losses, undos and new deals. Boot starts a level and
 * returns once some tile takes taps; a test then wraps that harness in its own BoardBot to choose
 * and tap tiles. Play taps until the game has a result, while TapTogether presses up to two tiles
 * in one frame. The steps between taps are short so that new taps arrive while earlier tiles still
 * move, which is why Settle comes before each BoardConsistency.Check.
 */
using Harness;
using Tiles.BoardOnly;
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Play;

/// <summary>Whole levels played by taps through the harness's own hit-testing, on the real board and presenter.</summary>
public sealed class BoardPlayTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void A_level_with_stacks_and_linked_pairs_is_won_by_taps(int level)
    {
        using var harness = Boot(level);
        var bot = new BoardBot(harness);
        // Both facts are read before the first tap, because a won board ends empty. Within a stack
        // w counts down from 0 at the top, so w above 0 means a tile dealt beneath another.
        var (stacked, linked) = bot.InRun(() => (
            bot.App.Process.Game!.Board.Any(t => t.Position.w > 0),
            bot.App.Process.Game!.Board.Any(t => ConnectedTilesLinker.TryFindConnection(t, out _))));
        Assert.True(stacked, "the level should hold stacks");
        Assert.True(linked, "the level should hold linked pairs");

        Play(harness, bot, bot.Careful, tapGapFrames: 3);

        // Play also gives up after 400 taps without a result, so this tells a win from a run that
        // merely stopped.
        Assert.Equal(GameCompletionResult.Victory, bot.App.Result);
        Assert.Empty(bot.App.Presenter.TileViews);
        Assert.Empty(bot.App.Presenter.TileViewsInHand);
    }

    [Fact]
    public void A_linked_pair_tapped_away_takes_no_tap_meant_for_the_tiles_under_it_while_its_cord_breaks()
    {
        using var harness = Boot(15);
        var bot = new BoardBot(harness);
        // First throws if no linked tile is free, so the level used here must offer one right
        // after its deal.
        var first = bot.Tappable().First(v => bot.InRun(() => ConnectedTilesLinker.TryFindConnection(v.Tile!, out _)));
        var partner = bot.InRun(() =>
        {
            ConnectedTilesLinker.TryFindConnection(first.Tile!, out var other);
            return bot.App.Presenter.TileViews[other!.Position];
        });
        // The points are taken before the tap, as they must mark where the pair stood and not
        // where its views go afterwards.
        var points = new[] { bot.ScreenPoint(first), bot.ScreenPoint(partner) };

        bot.Tap(first);

        // Both have left the board while the cord still breaks where they stood: a tap there is for what lies under them.
        Assert.True(bot.InRun(() => first.Tile!.State != TileStates.OnBoard && partner.Tile!.State != TileStates.OnBoard));
        // Each hit renderer is traced up to the tile view that owns it. A point that hits nothing
        // gives null, which also passes the two checks below.
        var hits = bot.InRun(() => points.Select(p => harness.Runtime.Service<Engine.Drawing.DrawList>().Raycast(p)?.Renderer.GameObject.GetComponentInParent<BaseTileView>()).ToList());
        Assert.DoesNotContain(first, hits);
        Assert.DoesNotContain(partner, hits);
    }

    [Fact]
    public void Careless_taps_fill_the_hand_and_lose_with_every_view_in_its_slot()
    {
        using var harness = Boot(30);
        var bot = new BoardBot(harness);

        Play(harness, bot, bot.Careless, tapGapFrames: 2);

        Assert.Equal(GameCompletionResult.LossRevivable, bot.App.Result);
        bot.Settle();
        BoardConsistency.Check(bot);
        // The lost hand holds seven tiles, and each must still have its view once all movement has
        // ended.
        Assert.Equal(7, bot.App.Presenter.TileViewsInHand.Count);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(24, 2)]
    [InlineData(40, 3)]
    // Linked pairs: a tapped pair waits for its cord to break before it flies.
    [InlineData(15, 4)]
    [InlineData(20, 5)]
    public void Random_fast_taps_never_leave_views_and_model_apart(int level, int seed)
    {
        using var harness = Boot(level);
        // Two fingers at once may both land on a nearly full hand; the game refuses the second and says so.
        harness.ExpectError("It's not possible to move tile to hand when hand is full");
        var bot = new BoardBot(harness);
        var random = new Random(seed);
        var taps = 0;
        var games = 1;
        // Counts rounds and not fingers: a round with two fingers adds one, and rounds spent
        // waiting or dealing again add none.
        while (taps < 150)
        {
            if (bot.App.Result is not null)
            {
                // A finished level is cleared and dealt again: the views of the old game must all go.
                bot.Settle();
                BoardConsistency.Check(bot);
                // The second argument changes with every new deal: with seed 4 it is 5, then 6.
                bot.InRun(() => bot.App.Play(level, seed + games));
                games++;
                // Without this wait, the check below for a board with nothing to tap could end the
                // loop before the new deal is ready.
                harness.Until(() => bot.Tappable().Count > 0, "the new deal to take taps");
                continue;
            }
            if (bot.HandIsFull)
            {
                harness.Step();
                continue;
            }
            var tappable = bot.Tappable();
            // Tiles may be out of reach only while something moves, so a frame passes before a
            // second look. If there is still nothing to tap and the presenter is idle, waiting
            // longer would loop forever.
            if (tappable.Count == 0)
            {
                harness.Step();
                if (bot.Tappable().Count == 0 && bot.App.Presenter.IsIdle)
                    break;
                continue;
            }
            // A person's fastest taps: a tile a frame, now and then two fingers at once.
            var first = tappable[random.Next(tappable.Count)];
            // About one round in four draws a second tile. The draw may repeat the first, and the
            // next line then drops it so that two fingers never press one tile.
            var second = tappable.Count > 1 && random.Next(4) == 0 ? tappable[random.Next(tappable.Count)] : null;
            TapTogether(harness, bot, first, second == first ? null : second);
            taps++;
            // Checks fall after rounds 9, 18 and so on up to 144; in between, movements are left
            // to overlap.
            if (taps % 9 == 0)
            {
                bot.Settle();
                BoardConsistency.Check(bot);
            }
        }
        bot.Settle();
        BoardConsistency.Check(bot);
        // The counter starts at 1 and rises only when a finished level is dealt again, so this
        // proves that path ran.
        Assert.True(games > 1, "the taps should have finished a level");
    }

    [Fact]
    public void Undo_flies_a_tile_back_and_a_regenerated_board_keeps_the_hand()
    {
        using var harness = Boot(24);
        var bot = new BoardBot(harness);
        for (var i = 0; i < 2; i++)
        {
            bot.Tap(bot.Careless()!);
            harness.Step(2);
        }
        bot.Settle();
        Assert.True(bot.InRun(() => bot.App.Process.Game!.UndoLastBoardAction()));
        bot.Settle();
        BoardConsistency.Check(bot);
        // Two tiles tapped less one undone leaves one.
        Assert.Single(bot.App.Presenter.TileViewsInHand);

        var kept = bot.App.Presenter.TileViewsInHand[0];
        bot.Do(() =>
        {
            bot.App.Process.Game!.Board.MarkAsRegenerated();
        });
        bot.Settle();
        BoardConsistency.Check(bot);
        // Compares the view object itself, as a count of one would also pass if the view had been
        // replaced.
        Assert.Same(kept, bot.App.Presenter.TileViewsInHand[0]);
        Play(harness, bot, bot.Careful, tapGapFrames: 3);
        // A win or a loss will do; what matters is that the game can still reach an end.
        Assert.NotNull(bot.App.Result);
    }

    [Fact]
    public void A_press_shows_in_the_frame_it_happens_and_a_tap_flies_at_once()
    {
        using var harness = Boot(15);
        var bot = new BoardBot(harness);
        var view = bot.Careful()!;
        var visual = bot.InRun(() => view.Transform.Find("Container/Body/Visual")!);
        var point = bot.ScreenPoint(view);
        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        harness.Step();
        Assert.True(visual.LocalScale.X < 0.95f, "the pressed tile sinks in the same frame");
        harness.Host.PointerUp(0, point);
        harness.Step();
        // The model counts the tile as in the hand one frame after release, while the drawn body
        // is still apart from its view's root, which is how the flight shows.
        Assert.Equal(TileStates.InHand, view.Tile!.State);
        var body = bot.InRun(() => view.Transform.Find("Container/Body")!.Position);
        Assert.NotEqual(view.Transform.Position, body);
    }

    [Fact]
    public void The_program_plays_a_level_named_at_launch()
    {
        // The level arrives as launch text and not as a constructor argument as in Boot, so the
        // program's own start is tested too.
        using var harness = AppHarness.Boot(global::Harness.RealApp.Create, options: new HarnessOptions
        {
            Width = 540,
            Height = 960,
            LaunchValues = new Dictionary<string, string> { [BoardPlayApp.LevelLaunchValue] = "12" },
        });
        harness.WaitForText("Level 12");
        Assert.NotEmpty(harness.FindAll<TileViewClassic>());
    }

    /// <summary>
    /// The caller owns the returned harness and must dispose it. The bot made here serves only the
    /// wait.
    /// </summary>
    private static AppHarness Boot(int level)
    {
        var harness = AppHarness.Boot(() => new BoardPlayApp(level), options: new HarnessOptions { Width = 540, Height = 960 });
        var bot = new BoardBot(harness);
        // The deal ends and the board opens before a tap is taken.
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        return harness;
    }

    /// <summary>
    /// Asks choose again before every tap, since each tap changes which tiles are free. When it
    /// returns null, one frame passes and no tap is counted.
    /// </summary>
    private static void Play(AppHarness harness, BoardBot bot, Func<TileViewClassic?> choose, int tapGapFrames)
    {
        var taps = 0;
        while (bot.App.Result is null && taps < 400)
        {
            if (choose() is { } view)
            {
                bot.Tap(view);
                taps++;
                harness.Step(tapGapFrames);
            }
            else
                harness.Step();
        }
        // Gives the last movements 30 frames to finish before the caller looks at the views.
        harness.Step(30);
    }

    /// <summary>
    /// Both fingers go down before the same step and lift before the next, so the game sees the two
    /// presses in one frame. A null second makes it a plain tap.
    /// </summary>
    private static void TapTogether(AppHarness harness, BoardBot bot, BaseTileView first, BaseTileView? second)
    {
        var a = bot.ScreenPoint(first);
        harness.Host.PointerMove(0, a);
        harness.Host.PointerDown(0, a);
        if (second is not null)
        {
            var b = bot.ScreenPoint(second);
            harness.Host.PointerMove(1, b);
            harness.Host.PointerDown(1, b);
        }
        harness.Step();
        harness.Host.PointerUp(0, a);
        if (second is not null)
            harness.Host.PointerUp(1, bot.ScreenPoint(second));
        harness.Step();
    }
}
