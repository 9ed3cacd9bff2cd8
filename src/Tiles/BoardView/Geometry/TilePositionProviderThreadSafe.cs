using Tiles.Core.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Geometry;

/// <summary>
/// Tile positions with a buffer of its own for each call, for reading positions off the main thread; the level's
/// factories bind the single-buffer <see cref="TilePositionProvider"/>.
/// </summary>
public sealed class TilePositionProviderThreadSafe : BaseTilePositionProvider
{
    protected override Vector4Int[] Buffer() => new Vector4Int[4];
}
