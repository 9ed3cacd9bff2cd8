/*
 * Lets the factory fill a board without knowing how icons are dealt.
 */
using Tiles.Core.Board;
using Tiles.Core.Layout;
using Tiles.Core.Levels;

namespace Tiles.Core.Deal;

public interface IBoardGenerator
{
    void SetBoardTiles(IBoard board, LevelLayout levelLayout, Level level);
}
