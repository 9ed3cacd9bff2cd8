using Tiles.BoardView.Art;

namespace Tiles.Interim;

/// <summary>The icon that transform-booster tiles show before they turn: id −2, with its picture from the board art.</summary>
public sealed class TileTransformBoosterIconData
{
    public const int DefaultId = -2;

    public int Id => DefaultId;

    public string PictureKey { get; init; } = BoardArtCatalogue.TransformBoosterIcon;
}
