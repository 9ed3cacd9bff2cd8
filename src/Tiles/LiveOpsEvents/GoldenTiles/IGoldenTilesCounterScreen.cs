namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>A screen that shows the level's golden-tiles counter (the game screen), in the words of the cheats.</summary>
public interface IGoldenTilesCounterScreen
{
    GoldenTileGameScreenCounter? GoldenTileGameScreenCounter { get; }
}
