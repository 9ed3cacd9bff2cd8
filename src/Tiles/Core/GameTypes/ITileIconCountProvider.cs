
/*
 * Supplies the number of tile icons, held per game type by GameTypeHelper.
 */
namespace Tiles.Core.GameTypes;

public interface ITileIconCountProvider
{
    int IconsCount { get; }
}
