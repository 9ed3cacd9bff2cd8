using Tiles.Core.Tiles;

namespace Tiles.Core.Layout;

/// <summary>One tile of the deal plan.</summary>
public readonly record struct TileInfo(Vector4Int Position, char Type, Vector2Int Size);
