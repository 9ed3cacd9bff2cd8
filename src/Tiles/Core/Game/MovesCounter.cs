using Tiles.Core.Events;
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>Counts the player's own moves of the current game; magic-match moves do not count. Started by its scene's container.</summary>
public sealed class MovesCounter(AppEvents appEvents) : IMovesCounter, IInitializable, IDisposable
{
    public int MovesCount { get; private set; }

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        // Announced right after the game process's own start, so a replay in place counts from nought again.
        appEvents.GameStarted += OnGameStarted;
    }

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        appEvents.GameStarted -= OnGameStarted;
    }

    public void OnGameStarted() => MovesCount = 0;

    private void OnTileClickProcessed(TileClickResult result)
    {
        if (result.ClickedByUser && !result.IsAnyTileMovedByMagicMatch())
            MovesCount++;
    }
}
