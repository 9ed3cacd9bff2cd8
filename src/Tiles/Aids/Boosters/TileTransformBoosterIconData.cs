using Tiles.BoardView.Art;

namespace Tiles.Aids.Boosters;

/// <summary>The icon that transformed tiles share: id −2, with its picture from the board art.</summary>
public sealed class TileTransformBoosterIconData
{
    public int Id => BoosterConstants.DefaultTransformBoosterIconId;

    public string PictureKey { get; init; } = BoardArtCatalogue.TransformBoosterIcon;
}
