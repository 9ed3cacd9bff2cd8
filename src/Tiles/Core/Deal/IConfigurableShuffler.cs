/*
 * Shuffles with some of one icon held back and chosen tiles skipped.
 */
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Core.Deal;

public interface IConfigurableShuffler
{
    void Shuffle(IBoard board, int iconId, int count, Func<Tile, bool>? shouldSkipTilePredicate);
}
