namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// Where collected golden tiles fly: the game screen's counter writes its target here when it opens; until one
/// has, the top middle of the screen.
/// </summary>
public sealed class GoldenTileGameScreenCounterPositionProvider
{
    public Vector3 CounterPosition { get; set; } = new(540, 1800, -600);
}
