/*
 * Describes the hand as the game uses it: tiles join and leave at the end, and matches and
 * warnings arrive as events.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Hand;

public interface IHand
{
    IReadOnlyList<Tile> Tiles { get; }

    int TimeToMatch { get; }

    bool IsFull { get; }

    int MaxTilesCount { get; }

    event Action<List<Tile>>? TilesMatched;

    event Action? WarningTriggered;

    void AddTile(Tile tile, bool moveImmediate);

    Tile? RemoveLastTile();

    int GetIndexOfTile(Tile tile);

    void IncreaseMaxTileCount();
}
