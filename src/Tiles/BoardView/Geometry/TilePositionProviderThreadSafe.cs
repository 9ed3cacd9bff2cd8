using Tiles.Core.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Geometry;

public sealed class TilePositionProviderThreadSafe : BaseTilePositionProvider
{
    protected override Vector4Int[] Buffer() => new Vector4Int[4];
}
