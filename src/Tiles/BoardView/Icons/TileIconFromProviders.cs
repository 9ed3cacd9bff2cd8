/*
 * Joins several icon providers into one by reading null as a sign to ask the next, so null comes
 * out when the list is empty or no provider knows the id.
 */
using Tiles.Core.GameTypes;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Icons;

/// <summary>Asks its providers in order; the first picture wins.</summary>
public sealed class TileIconFromProviders(IReadOnlyList<ITileIconProvider> providers) : ITileIconProvider
{
    public Sprite? GetIcon(Tile tile) => GetIcon(tile.TileIcon);

    public Sprite? GetIcon(int tileIcon)
    {
        foreach (var provider in providers)
        {
            if (provider.GetIcon(tileIcon) is { } icon)
                return icon;
        }
        return null;
    }
}
