/*
 * Counts a level as won once the board holds no tiles; the complete win also needs the view counts
 * to sum to zero, as an empty dictionary does.
 */
using Tiles.Core.Game;

namespace Tiles.Core.Hand;

public sealed class VictoryConditionAllTilesMatched : IVictoryCondition
{
    public bool IsGameWon(IGame game) => game.Board.TilesCount == 0;

    public bool IsGameWonCompletely(IGame game, IReadOnlyDictionary<char, int> tileViewsCountPerTileType) =>
        tileViewsCountPerTileType.Values.Sum() == 0 && game.Board.IsEmpty;
}
