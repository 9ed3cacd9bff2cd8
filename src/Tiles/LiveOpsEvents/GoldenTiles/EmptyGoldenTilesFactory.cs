using Tiles.Core.Board;
using Tiles.Core.Golden;
using GoldenTilesMode = Tiles.Core.Golden.GoldenTiles;

namespace Tiles.LiveOpsEvents.GoldenTiles;

/// <summary>
/// Where golden tiles never appear; it leaves the board and the mechanics alone.
/// Bound instead of the level's factory in a game type without golden tiles; no composition binds it yet.
/// </summary>
public sealed class EmptyGoldenTilesFactory : IFactory<IBoard, GoldenTilesMode>
{
    public GoldenTilesMode Create(IBoard board) => new(GoldenTilesConfig.Inactive);
}
