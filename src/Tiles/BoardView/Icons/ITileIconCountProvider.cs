/*
 * Exposes the icon count alone, bound separately from the picture lookup.
 */
namespace Tiles.BoardView.Icons;

public interface ITileIconCountProvider
{
    int IconsCount { get; }
}
