using System.Numerics;

namespace Tiles.Interim;

/// <summary>Where the game screen's golden-tile counter stands; until the event's screen lands, the top middle.</summary>
public class GoldenTileGameScreenCounterPositionProvider
{
    public Vector3 Position { get; set; } = new(540, 1800, -600);
}
