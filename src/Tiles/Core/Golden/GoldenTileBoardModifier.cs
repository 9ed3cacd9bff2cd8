using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.Core.Golden;

/// <summary>Makes a tile golden and whole; the tile's reset gives the behaviour back to the pool.</summary>
public sealed class GoldenTileBoardModifier(GoldenTileBehavior.Pool pool) : BaseTileBoardModifier<GoldenTileBehavior>(pool)
{
    public override void Apply(Tile tile)
    {
        var behavior = GetOrAddBehavior(tile);
        behavior.SetGoldenTileEnabled(true);
        behavior.SetGoldenTileViewEnabled(true);
    }
}
