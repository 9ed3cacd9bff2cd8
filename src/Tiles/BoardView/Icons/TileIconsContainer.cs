using Engine.Drawing;
using Tiles.BoardView.Art;

namespace Tiles.BoardView.Icons;

/// <summary>The default icon set, index = icon id.</summary>
public sealed class TileIconsContainer(IReadOnlyList<Sprite> icons)
{
    public IReadOnlyList<Sprite> Icons { get; } = icons;

    /// <summary>The set of the board art, in catalogue order.</summary>
    public static TileIconsContainer FromBoardArt(BoardArt art) =>
        new(BoardArtCatalogue.Icons.Select(name => art.Load(BoardArtCatalogue.IconPath(name))).ToList());
}
