using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.MagicMatch;

namespace Tiles.Core.Deal;

/// <summary>The shuffle power-up's shuffle: overlays off, the right shuffler, overlays back on the tiles that now show -3.</summary>
public sealed class ShufflersContainer(IShuffler? goldenTilesShuffler, BoardShuffler defaultShuffler, IGameModel gameModel,
    Lazy<MagicMatchTilesApplier> magicMatchTilesApplier) : IShuffler
{
    public void Shuffle(IBoard board)
    {
        magicMatchTilesApplier.Value.RemoveMagicMatchTilesOverlays(board);
        if (goldenTilesShuffler is not null && gameModel.Game?.GameModeStates.GoldenTiles.Config.IsActive == true)
            goldenTilesShuffler.Shuffle(board);
        else
            defaultShuffler.Shuffle(board);
        magicMatchTilesApplier.Value.ReapplyMatchTilesOverlays(board);
    }
}
