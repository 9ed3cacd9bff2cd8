using Tiles.Core.Tiles;

namespace Tiles.Core.GameTypes;

/// <summary>The picture behind an icon id; null when this provider has none.</summary>
public interface ITileIconProvider
{
    Sprite? GetIcon(Tile tile);

    Sprite? GetIcon(int tileIcon);
}
