/*
 * Lets callers shuffle a board without knowing which shuffler does it.
 */
using Tiles.Core.Board;

namespace Tiles.Core.Deal;

public interface IShuffler
{
    void Shuffle(IBoard board);
}
