using Tiles.Core.Tiles;

namespace Tiles.Core.Geometry;

/// <summary>One shared buffer for every call: main thread only.</summary>
public sealed class TilePositionProvider : BaseTilePositionProvider
{
    private readonly Vector4Int[] buffer = new Vector4Int[4];

    protected override Vector4Int[] Buffer() => buffer;
}
