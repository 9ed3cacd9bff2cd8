using Tiles.App.Events;
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>Counts the player's own moves of the current game; magic-match moves do not count.</summary>
public sealed class MovesCounter(AppEvents appEvents, Action<Action>? subscribeGameStarted = null, Action<Action>? unsubscribeGameStarted = null) : IMovesCounter, IDisposable
{
    public int MovesCount { get; private set; }

    public void Initialize()
    {
        appEvents.TileClickProcessed += OnTileClickProcessed;
        subscribeGameStarted?.Invoke(OnGameStarted);
    }

    public void Dispose()
    {
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        unsubscribeGameStarted?.Invoke(OnGameStarted);
    }

    public void OnGameStarted() => MovesCount = 0;

    private void OnTileClickProcessed(TileClickResult result)
    {
        if (result.ClickedByUser && !result.IsAnyTileMovedByMagicMatch())
            MovesCount++;
    }
}
