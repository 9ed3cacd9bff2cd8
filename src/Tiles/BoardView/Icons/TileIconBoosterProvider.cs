/*
 * Answers for one icon id, the one its booster data carries, and gives null for any other so that
 * a chain of providers can go on.
 */
using Tiles.Aids.Boosters;
using Tiles.Core.GameTypes;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>The picture of transform-booster tiles (id −2).</summary>
public sealed class TileIconBoosterProvider(TileTransformBoosterIconData iconData) : ITileIconProvider, ITileIconCountProvider
{
    public int IconsCount => 1;

    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    public Sprite? GetIcon(int tileIcon) => tileIcon == iconData.Id ? iconData.Icon : null;
}
