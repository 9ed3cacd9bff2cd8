using Tiles.Assets;
using Tiles.BoardView.Art;

namespace Tiles.BoardView.Icons;

/// <summary>The default icon set drawn from the board art.</summary>
public static class BoardArtTileIcons
{
    /// <summary>The set of the board art, in catalogue order.</summary>
    public static TileIconsContainer FromBoardArt(BoardArt art) =>
        new(BoardArtCatalogue.Icons.Select(name => art.Load(BoardArtCatalogue.IconPath(name))).ToList());
}
