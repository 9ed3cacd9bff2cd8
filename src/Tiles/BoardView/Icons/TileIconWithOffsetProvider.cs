/*
 * Maps a tile's icon id to a picture of the default set, reading the set and the game model's
 * offset anew on each call.
 */
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>Saga icons: the default set shifted by the chapter's icon offset.</summary>
public sealed class TileIconWithOffsetProvider(TileIconsProviderWithAbTest icons, IGameModel gameModel) : ITileIconProvider, ITileIconCountProvider
{
    public int IconsCount => icons.GetIcons().Count;

    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    public Sprite? GetIcon(int tileIcon)
    {
        var set = icons.GetIcons();
        var n = set.Count;
        var offset = gameModel.IconsOffset;
        // An unloaded set has n = 0, so any id ends here.
        if (tileIcon < 0 || tileIcon >= n)
            return null;
        if (offset >= n || offset < 1)
            return set[tileIcon];
        // Wraps past the end: with n = 30 and offset 5, id 27 gives picture 2.
        return set[(tileIcon + offset) % n];
    }
}
