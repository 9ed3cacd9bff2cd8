using Engine.Drawing;
using Tiles.BoardView.Icons;
using Tiles.Core.Tiles;

namespace Tiles.Screens.TilesUnlocked;

/// <summary>
/// The saga's icon set as it stands: the overlay adds the new chapter's offset itself, so shifting again by the last
/// game's offset would show another chapter's tiles.
/// </summary>
public sealed class TilesUnlockedIconProvider(TileIconsProviderWithAbTest icons) : ITileIconProvider, ITileIconCountProvider
{
    public int IconsCount => icons.GetIcons().Count;

    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    public Sprite? GetIcon(int tileIcon)
    {
        var set = icons.GetIcons();
        return tileIcon >= 0 && tileIcon < set.Count ? set[tileIcon] : null;
    }
}
