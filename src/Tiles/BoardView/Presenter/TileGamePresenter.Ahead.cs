using Tiles.BoardView.Overlays;
using Tiles.Core.Game;
using Tiles.Core.Golden;

namespace Tiles.BoardView.Presenter;

public sealed partial class TileGamePresenter
{
    /// <summary>
    /// Views made ahead in each frame between the level's screen and its start: making a view costs far more than
    /// binding a free one, and a board's worth made in the start's frame (the booster popup's Play) held it for
    /// several milliseconds.
    /// </summary>
    public const int ViewsMadeAheadPerFrame = 8;

    private readonly Dictionary<char, int> viewsNeededAhead = [];
    private readonly LiveOpsEventTileOverlayFactory? overlayFactory;

    private void OnGameGenerated(IGame game) => MakeViewsAhead(game).Forget("Making the board's tile views ahead failed");

    /// <summary>
    /// While the pre-game steps hold the start, fills the pools with free views for every tile of the coming
    /// board, a few a frame, and then the golden overlays of its golden tiles, one a frame (the first of a run
    /// builds the overlay's template, which held the start's frame for milliseconds of its own). The made views and
    /// overlays stay hidden in their pools, so nothing shows before the deal.
    /// </summary>
    private async Task MakeViewsAhead(IGame game)
    {
        viewsNeededAhead.Clear();
        var golden = 0;
        foreach (var layer in game.Board.Tiles)
        {
            foreach (var tile in layer.Values)
            {
                viewsNeededAhead[tile.TileType] = viewsNeededAhead.GetValueOrDefault(tile.TileType) + 1;
                if (tile.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true })
                    golden++;
            }
        }
        var lifetime = mainGame.Lifetime;
        do
        {
            // A start in this same frame spawns what it needs at once; only the frames it waits for are used.
            if (!await NextFrameBeforeStart(game, lifetime))
                return;
        }
        while (tileViewProvider.MakeAhead(viewsNeededAhead, ViewsMadeAheadPerFrame));
        if (golden == 0 || overlayFactory is null)
            return;
        do
        {
            if (!await NextFrameBeforeStart(game, lifetime))
                return;
        }
        while (overlayFactory.MakeAhead(TileOverlayType.Golden, golden));
    }

    /// <summary>Waits a frame; whether the game is still the one coming and not yet started.</summary>
    private async Task<bool> NextFrameBeforeStart(IGame game, CancellationToken lifetime)
    {
        await Wait.NextFrame(lifetime);
        return !ReferenceEquals(activeGame, game) && ReferenceEquals(gameModel.Game, game);
    }
}
