using Tiles.Core.Tiles;
using Tiles.Core.Geometry;

namespace Tiles.BoardView.Geometry;

public sealed class TilePositionProviderThreadSafe : BaseTilePositionProvider
{
    protected override Vector4Int[] Buffer() => new Vector4Int[4];
}
