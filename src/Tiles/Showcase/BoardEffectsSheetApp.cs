/*
 * Runs a whole BoardPlayApp with a fixed seed and plays one effect over its free tiles. Start
 * brings the board up and subscribes to the presenter's event after the deal; Show waits for that,
 * collects the free tiles in a set order and hands them to the method of the chosen page.
 * EffectStarted turns true last, and Stop only stops the board.
 */
using Engine.Hosting;
using Tiles.BoardOnly;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Connected;
using Tiles.Core.Golden;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;

namespace Tiles.Showcase;

/// <summary>
/// The board's effects on a real board, until levels with every special tile ship: linked pairs with their cords
/// (one pair tearing), magic-match and golden tiles at each chipping phase, the storm striking, and seeds falling.
/// </summary>
public sealed class BoardEffectsSheetApp(BoardEffectsSheetApp.Page page, int level = 14) : IApp
{
    public enum Page
    {
        Linked,
        Special,
        Storm,
        Transform,
    }

    private readonly BoardPlayApp board = new(level, seed: 5);

    public BoardPlayApp Board => board;

    /// <summary>Set once the effect of the page has started.</summary>
    public bool EffectStarted { get; private set; }

    public void Start(EngineHost host)
    {
        board.Start(host);
        var ready = false;
        board.Presenter.PostDealAdFinished += () =>
        {
            ready = true;
            return Task.CompletedTask;
        };
        Show(() => ready).Forget("effects sheet");
    }

    public void Stop() => board.Stop();

    private async Task Show(Func<bool> ready)
    {
        await Wait.Until(ready);
        // Takes only tiles on the board with nothing above them and on top of their stack, highest
        // y first, then lowest x; the methods below choose by index, so this order decides which
        // tiles they get.
        var free = board.Presenter.TileViews.Values.Where(v => v.Tile is { HasElementAbove: false, IsTopTileOnStack: true, State: TileStates.OnBoard })
            .OrderByDescending(v => v.Tile!.Position.y).ThenBy(v => v.Tile!.Position.x).ToList();
        switch (page)
        {
            case Page.Linked:
                LinkPairs(free);
                break;
            case Page.Special:
                MarkSpecial(free);
                break;
            case Page.Storm:
                // Awaited, unlike the other effects, so on this page EffectStarted turns true when
                // Act has completed.
                await Strike(free);
                break;
            default:
                Seeds(free);
                break;
        }
        EffectStarted = true;
    }

    private void LinkPairs(List<BaseTileView> free)
    {
        var used = new HashSet<Tile>();
        var pairs = new List<(Tile, Tile)>();
        foreach (var a in free.Select(v => v.Tile!))
        {
            // A partner lies exactly four position units further along x or y, on the same z, and
            // neither tile may be in a pair yet: (0, 8) can go with (4, 8) or (0, 12).
            var b = free.Select(v => v.Tile!).FirstOrDefault(t => !used.Contains(t) && t != a && !used.Contains(a)
                && ((t.Position.y == a.Position.y && t.Position.x == a.Position.x + 4) || (t.Position.x == a.Position.x && t.Position.y == a.Position.y + 4))
                && t.Position.z == a.Position.z);
            if (b is null)
                continue;
            used.Add(a);
            used.Add(b);
            pairs.Add((a, b));
        }
        foreach (var (a, b) in pairs.Take(4))
        {
            var linked = new ConnectedTileBehavior { Tile = a };
            var parent = new ConnectedTileBehavior { Tile = b };
            a.AddBehavior(linked);
            b.AddBehavior(parent);
            ConnectedTilesLinker.LinkTiles(linked, parent);
        }
        // Only the first pair is torn; the others stay linked.
        if (pairs.Count > 0)
            TearLater(pairs[0].Item1).Forget("sheet tear");
    }

    /// <summary>A tapped pair a moment into its break: pulled apart, the fibers tearing.</summary>
    private static async Task TearLater(Tile tile)
    {
        await Wait.Seconds(0.3);
        ConnectedTilesLinker.UnlinkTile(tile, ConnectedTilesLinker.SourceClick);
    }

    private static void MarkSpecial(List<BaseTileView> free)
    {
        // Golden tiles take indices 0, 3, 6 and on while the phase falls from the highest to 1,
        // one tile for each phase; magic-match tiles take 1, 4, 7 and 10, and the rest stay plain.
        var phase = GoldenTileBehavior.MaxChippingPhase;
        for (var i = 0; i < free.Count; i++)
        {
            var tile = free[i].Tile!;
            if (i % 3 == 0 && phase >= 1)
            {
                var golden = new GoldenTileBehavior { Tile = tile };
                tile.AddBehavior(golden);
                golden.IsGoldenTile = true;
                golden.SetGoldenTileViewEnabled(true, phase--);
            }
            else if (i % 3 == 1 && i < 12)
            {
                var magic = new MagicMatchTileBehavior { Tile = tile };
                tile.AddBehavior(magic);
                magic.SetMagicMatchTileEnabled(true);
            }
        }
    }

    private async Task Strike(List<BaseTileView> free)
    {
        // Every second free tile, seven at most, which takes 13 free tiles to fill.
        var targets = free.Where((_, i) => i % 2 == 0).Take(7).ToList();
        // The tiles are marked for destruction before the controller gets them.
        foreach (var view in targets)
            view.Tile!.State = TileStates.SelectedToDestroy;
        var storm = board.Container.Resolve<DestructionBoosterController>();
        await storm.Act(targets);
    }

    private static void Seeds(List<BaseTileView> free)
    {
        // Up to nine animations start together and none is awaited.
        foreach (var view in free.Take(9))
            view.PlayTransformBoosterAnimation().Forget("sheet seed");
    }
}
