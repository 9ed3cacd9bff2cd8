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
        harness.Do(() =>
        {
            harness.Presenter!.MatchAnimationStarted += () => matching = true;
        });
        // Taps on until one completes a triple in the hand.
        for (var taps = 0; taps < 60 && !matching; taps++)
        {
            var completing = Completing(harness);
            Tap(harness, completing ?? harness.TappableTiles.FirstOrDefault() ?? throw new InvalidOperationException("no free tile"));
            if (completing is null)
                harness.Until(() => harness.Presenter!.IsIdle, "the hand to settle", 300);
            else
                break;
        }
        harness.Until(() => matching, "the triple to start matching", 300);
        // The level ends as the match begins: the result screen hides the hand with two of the three still to go.
        harness.Do(() => harness.Game!.ForceLoseGame());
        harness.WaitFor<LevelResultGameEndFlowLoseScreen>(maxFrames: 1200);
        harness.Click(Journey.Named(harness, "ReplayButton"));
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Game is { IsActive: true, IsInputEnabled: true, MovesCount: 0 }
            && harness.Presenter!.IsIdle, "the level to be dealt again", 900);
        harness.Step(60);

        Assert.Equal(harness.Game!.Board.Count(), BoardViews(harness));
        Journey.Win(harness);
    }

    [Fact]
    public void A_press_on_a_tile_that_a_free_magic_match_pulls_away_still_frees_the_other_tiles()
    {
        using var harness = IntoLevelFive();
        // One tile of an icon in the hand and its other two free on the board: the magic match completes that icon.
        TileViewClassic? pressed = null;
        for (var taps = 0; taps < 60 && (pressed = LoneIconSecondTile(harness)) is null; taps++)
        {
            Tap(harness, LoneIconFirstTile(harness) ?? Completing(harness) ?? harness.TappableTiles.First());
            harness.Until(() => harness.Presenter!.IsIdle, "the hand to settle", 300);
        }
        Assert.NotNull(pressed);
        var tile = pressed!.Tile!;
        var point = harness.ScreenPointOf(pressed!);

        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        harness.Step();
        harness.Do(() => PowerUps(harness).GetPowerUp(PowerUpConstants.MagicMatch)!.UseForFree());
        harness.Step();
        harness.Host.PointerUp(0, point);
        harness.Step(3);
        Assert.Equal(TileStates.Matched, tile.State);

        Assert.Empty(harness.Game!.Board.Where(t => t.IsInteractionBlocked).Select(t => t.Position).ToList());
        Journey.Win(harness);
    }

    [Fact]
    public void A_board_s_views_are_made_hidden_while_its_booster_popup_is_up_and_its_deal_makes_none()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var output = new StringWriter();
        Assert.True(new Player(harness, output) { StuckFrames = 60 * 30 }.Play(4).Passed, output.ToString());
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "NextButton"));
        harness.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 900);
        var tiles = harness.Game!.Board.Count();
        var pool = harness.InRun(() => Scene().Resolve<Tiles.BoardView.Pools.TileViewPool>());
        harness.Until(() => pool.NumInactive >= tiles, "the coming board's views to be made", tiles / TileGamePresenter.ViewsMadeAheadPerFrame + 60);
        // Made ahead, they wait hidden in the pool: the player sees no tile before the deal.
        Assert.Empty(harness.Presenter!.TileViews);
        Assert.DoesNotContain(harness.InRun(() => Scene().Resolve<Tiles.BoardView.Scene.MainGame>().TilesParent.GetComponentsInChildren<TileViewClassic>(includeInactive: true)),
            v => v.GameObject.ActiveSelf);
        var made = pool.NumTotal;

        harness.Click(Journey.Named(harness, "PlayButton"));
        harness.Until(() => harness.Game is { IsActive: true, IsInputEnabled: true } && harness.Presenter!.IsIdle, "level 5 to be dealt", 900);
        Assert.Equal(made, pool.NumTotal);
        Assert.Equal(tiles, BoardViews(harness));
        Journey.Win(harness);
    }

    private static AppHarness IntoLevelFive()
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        var output = new StringWriter();
        Assert.True(new Player(harness, output) { StuckFrames = 60 * 30 }.Play(4).Passed, output.ToString());
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "NextButton"));
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.Model is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } }
            && harness.Presenter!.IsIdle && harness.TappableTiles.Count > 0, "level 5 to take taps", 900);
        return harness;
    }

    private static void Tap(AppHarness harness, TileViewClassic view)
    {
        harness.Tap(view);
        harness.Step(3);
    }

    /// <summary>A free tile that makes a triple with a pair in the hand.</summary>
    private static TileViewClassic? Completing(AppHarness harness)
    {
        var hand = harness.Game!.Hand.Tiles.GroupBy(t => t.TileIcon).Where(g => g.Count() == 2).Select(g => g.Key).ToHashSet();
        return harness.TappableTiles.FirstOrDefault(v => hand.Contains(v.Tile!.TileIcon));
    }

    /// <summary>With an empty hand, a free tile of an icon whose three tiles all lie free.</summary>
    private static TileViewClassic? LoneIconFirstTile(AppHarness harness)
    {
        var game = harness.Game!;
        if (game.Hand.Tiles.Count != 0)
            return null;
        var free = harness.TappableTiles;
        return free.GroupBy(v => v.Tile!.TileIcon)
            .FirstOrDefault(g => g.Count() == 3 && game.Board.Count(t => t.TileIcon == g.Key) == 3)?.First();
    }

    /// <summary>A free tile of the only icon in the hand, when the hand holds one tile and that icon's other two lie free.</summary>
    private static TileViewClassic? LoneIconSecondTile(AppHarness harness)
    {
        var game = harness.Game!;
        if (game.Hand.Tiles.Count != 1)
            return null;
        var icon = game.Hand.Tiles[0].TileIcon;
        var onBoard = game.Board.Where(t => t.TileIcon == icon).ToList();
        var free = harness.TappableTiles.Where(v => v.Tile!.TileIcon == icon).ToList();
        return onBoard.Count == 2 && free.Count == 2 && game.Board.Count() > 3 ? free[0] : null;
    }

    private static int BoardViews(AppHarness harness) =>
        harness.Presenter!.TileViews.Values.Count(v => v.Tile is { State: TileStates.OnBoard } t && harness.Game!.Board.Contains(t));

    private static PowerUpsProvider PowerUps(AppHarness harness) => Scene().Resolve<PowerUpsProvider>();

    private static Engine.Injection.Container Scene() =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>())
            .First(c => c is not null)!.Container!;
}
