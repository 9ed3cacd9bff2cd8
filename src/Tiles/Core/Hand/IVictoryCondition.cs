/*
 * Decides whether a level is won, from the game alone or with the tile view counts as well.
 */
using Tiles.Core.Game;

namespace Tiles.Core.Hand;

public interface IVictoryCondition
{
    bool IsGameWon(IGame game);

    bool IsGameWonCompletely(IGame game, IReadOnlyDictionary<char, int> tileViewsCountPerTileType);
}
