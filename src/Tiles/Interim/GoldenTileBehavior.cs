using Tiles.Core.Tiles;

namespace Tiles.Interim;

/// <summary>The golden-tiles event's tile behaviour; until that event lands no tile is golden.</summary>
public sealed class GoldenTileBehavior : BaseTileBehavior
{
    public bool IsGoldenTile { get; set; }
}
