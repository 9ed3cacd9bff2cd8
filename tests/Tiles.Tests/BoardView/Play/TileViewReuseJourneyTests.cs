using Harness;
using Harness.Playthrough;
using Tiles.Aids.PowerUps;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;
using Tiles.GameEnd.LevelResult;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.BoardView.Play;

/// <summary>
/// Tile views are pooled and bound to new tiles at every start: what one tile left on its view (a match cut short
/// by the result screen, a press) must not reach the next tile, or the level can no longer be finished.
/// </summary>
public sealed class TileViewReuseJourneyTests
{
    [Fact]
    public void A_level_lost_while_a_triple_was_matching_deals_every_tile_a_view_when_tried_again()
    {
        using var harness = IntoLevelFive();
        var matching = false;
        Journey.InRun(harness, () =>
        {
            Presenter().MatchAnimationStarted += () => matching = true;
            return 0;
        });
        // Taps on until one completes a triple in the hand.
        for (var taps = 0; taps < 60 && !matching; taps++)
        {
            var completing = Journey.InRun(harness, () => Completing(harness));
            Tap(harness, completing ?? Journey.InRun(harness, () => Tappable().FirstOrDefault()) ?? throw new InvalidOperationException("no free tile"));
            if (completing is null)
                harness.Until(() => Journey.InRun(harness, () => Presenter().IsIdle), "the hand to settle", 300);
            else
                break;
        }
        harness.Until(() => matching, "the triple to start matching", 300);
        // The level ends as the match begins: the result screen hides the hand with two of the three still to go.
        Journey.InRun(harness, () =>
        {
            Journey.Model(harness).Game!.ForceLoseGame();
            return 0;
        });
        harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        harness.Click(Journey.Named(harness, "ReplayButton"));
        Journey.PlayPastBoosters(harness);
        harness.Until(() => Journey.InRun(harness, () => Journey.Model(harness).Game is { IsActive: true, IsInputEnabled: true, MovesCount: 0 }
            && Presenter().IsIdle), "the level to be dealt again", 900);
        harness.Step(60);

        Assert.Equal(Journey.InRun(harness, () => Journey.Model(harness).Game!.Board.Count()), Journey.InRun(harness, () => BoardViews(harness)));
        Journey.Win(harness);
    }

    [Fact]
    public void A_press_on_a_tile_that_a_free_magic_match_pulls_away_still_frees_the_other_tiles()
    {
        using var harness = IntoLevelFive();
        // One tile of an icon in the hand and its other two free on the board: the magic match completes that icon.
        TileViewClassic? pressed = null;
        for (var taps = 0; taps < 60 && (pressed = Journey.InRun(harness, () => LoneIconSecondTile(harness))) is null; taps++)
        {
            Tap(harness, Journey.InRun(harness, () => LoneIconFirstTile(harness) ?? Completing(harness) ?? Tappable().First()));
            harness.Until(() => Journey.InRun(harness, () => Presenter().IsIdle), "the hand to settle", 300);
        }
        Assert.NotNull(pressed);
        var tile = Journey.InRun(harness, () => pressed!.Tile!);
        var point = Journey.InRun(harness, () => ScreenPoint(pressed!));

        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        harness.Step();
        Journey.InRun(harness, () => PowerUps(harness).GetPowerUp(PowerUpConstants.MagicMatch)!.UseForFree());
        harness.Step();
        harness.Host.PointerUp(0, point);
        harness.Step(3);
        Assert.Equal(TileStates.Matched, Journey.InRun(harness, () => tile.State));

        Assert.Empty(Journey.InRun(harness, () => Journey.Model(harness).Game!.Board.Where(t => t.IsInteractionBlocked).Select(t => t.Position).ToList()));
        Journey.Win(harness);
    }

    private static AppHarness IntoLevelFive()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        var output = new StringWriter();
        Assert.True(new Player(harness, output) { StuckFrames = 60 * 30 }.Play(4).Passed, output.ToString());
        harness.Click(Journey.Named(harness, "NextButton"));
        Journey.PlayPastBoosters(harness);
        harness.Until(() => Journey.InRun(harness, () => Journey.Model(harness) is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } }
            && Presenter().IsIdle && Tappable().Count > 0), "level 5 to take taps", 900);
        return harness;
    }

    private static void Tap(AppHarness harness, TileViewClassic view)
    {
        harness.Click(Journey.InRun(harness, () => ScreenPoint(view)));
        harness.Step(3);
    }

    /// <summary>A free tile that makes a triple with a pair in the hand.</summary>
    private static TileViewClassic? Completing(AppHarness harness)
    {
        var hand = Journey.Model(harness).Game!.Hand.Tiles.GroupBy(t => t.TileIcon).Where(g => g.Count() == 2).Select(g => g.Key).ToHashSet();
        return Tappable().FirstOrDefault(v => hand.Contains(v.Tile!.TileIcon));
    }

    /// <summary>With an empty hand, a free tile of an icon whose three tiles all lie free.</summary>
    private static TileViewClassic? LoneIconFirstTile(AppHarness harness)
    {
        var game = Journey.Model(harness).Game!;
        if (game.Hand.Tiles.Count != 0)
            return null;
        var free = Tappable();
        return free.GroupBy(v => v.Tile!.TileIcon)
            .FirstOrDefault(g => g.Count() == 3 && game.Board.Count(t => t.TileIcon == g.Key) == 3)?.First();
    }

    /// <summary>A free tile of the only icon in the hand, when the hand holds one tile and that icon's other two lie free.</summary>
    private static TileViewClassic? LoneIconSecondTile(AppHarness harness)
    {
        var game = Journey.Model(harness).Game!;
        if (game.Hand.Tiles.Count != 1)
            return null;
        var icon = game.Hand.Tiles[0].TileIcon;
        var onBoard = game.Board.Where(t => t.TileIcon == icon).ToList();
        var free = Tappable().Where(v => v.Tile!.TileIcon == icon).ToList();
        return onBoard.Count == 2 && free.Count == 2 && game.Board.Count() > 3 ? free[0] : null;
    }

    private static int BoardViews(AppHarness harness) =>
        Presenter().TileViews.Values.Count(v => v.Tile is { State: TileStates.OnBoard } t && Journey.Model(harness).Game!.Board.Contains(t));

    private static List<TileViewClassic> Tappable() => [.. Presenter().TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable())];

    private static System.Numerics.Vector2 ScreenPoint(BaseTileView view)
    {
        var screen = Engine.Drawing.Camera.Main!.WorldToScreenPoint(view.Transform.Position);
        return new System.Numerics.Vector2(screen.X, screen.Y);
    }

    private static PowerUpsProvider PowerUps(AppHarness harness) => Scene().Resolve<PowerUpsProvider>();

    private static TileGamePresenter Presenter() => Scene().Resolve<TileGamePresenter>();

    private static Engine.Injection.Container Scene() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
            .First(c => c is not null)!.Container!;
}
