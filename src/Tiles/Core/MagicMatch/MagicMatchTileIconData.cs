using Tiles.BoardView.Art;

namespace Tiles.Core.MagicMatch;

/// <summary>The icon that magic-match tiles show: always the magic-match id, with its picture from the board art.</summary>
public sealed class MagicMatchTileIconData
{
    public int Id => MagicMatchTilesGenerator.MagicMatchIconId;

    public string PictureKey { get; init; } = BoardArtCatalogue.MagicMatchIcon;
}
