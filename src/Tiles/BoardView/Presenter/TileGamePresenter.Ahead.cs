using Tiles.Core.Game;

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

    private void OnGameGenerated(IGame game) => MakeViewsAhead(game).Forget("Making the board's tile views ahead failed");

    /// <summary>
    /// While the pre-game steps hold the start, fills the pools with free views for every tile of the coming
    /// board, a few a frame. The made views stay hidden in their pools, so nothing shows before the deal.
    /// </summary>
    private async Task MakeViewsAhead(IGame game)
    {
        viewsNeededAhead.Clear();
        foreach (var layer in game.Board.Tiles)
        {
            foreach (var tile in layer.Values)
                viewsNeededAhead[tile.TileType] = viewsNeededAhead.GetValueOrDefault(tile.TileType) + 1;
        }
        var lifetime = mainGame.Lifetime;
        do
        {
            // A start in this same frame spawns what it needs at once; only the frames it waits for are used.
            await Wait.NextFrame(lifetime);
            if (ReferenceEquals(activeGame, game) || !ReferenceEquals(gameModel.Game, game))
                return;
        }
        while (tileViewProvider.MakeAhead(viewsNeededAhead, ViewsMadeAheadPerFrame));
    }
}
