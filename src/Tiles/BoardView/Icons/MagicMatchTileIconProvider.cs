/*
 * Answers for a single icon id and returns null for all others.
 */
using Tiles.Core.GameTypes;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>The picture of magic-match tiles (id −3).</summary>
public sealed class MagicMatchTileIconProvider(MagicMatchTileIconData iconData) : ITileIconProvider, ITileIconCountProvider
{
    public const int DefaultMagicMatchIconId = -3;

    public int IconsCount => 1;

    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    /// <summary>
    /// Compares with the id in the injected data, not with the constant above.
    /// </summary>
    public Sprite? GetIcon(int tileIcon) => tileIcon == iconData.Id ? iconData.Icon : null;
}
