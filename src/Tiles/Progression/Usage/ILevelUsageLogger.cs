/*
 * Lets the end of a game reach the usage journals.
 */
using Tiles.Core.Game;

namespace Tiles.Progression.Usage;

public interface ILevelUsageLogger
{
    void HandleGameFinished(bool justWon, GameStateData gameStateData);
}
