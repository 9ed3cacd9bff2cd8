using Tiles.Core.Board;
using Tiles.Core.Golden;
using GoldenTilesMode = Tiles.Core.Golden.GoldenTiles;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>Where golden tiles never appear; it leaves the board and the mechanics alone.</summary>
public sealed class EmptyGoldenTilesFactory : IFactory<IBoard, GoldenTilesMode>
{
    public GoldenTilesMode Create(IBoard board) => new(GoldenTilesConfig.Inactive);
}
