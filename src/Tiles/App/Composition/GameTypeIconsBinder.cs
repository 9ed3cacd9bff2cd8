using Engine.Injection;
using Tiles.BoardView.Icons;
using Tiles.Progression.GameTypes;

namespace Tiles.App.Composition;

/// <summary>Gives each game type of the scene the board's icon pictures, so its tiles draw and its difficulty knows the limit.</summary>
public sealed class GameTypeIconsBinder(IEnumerable<GameTypeHelper> helpers, Lazy<TileIconFromProviders> icons, Lazy<TileIconWithOffsetProvider> plainIcons) : IInitializable
{
    public void Initialize()
    {
        foreach (var helper in helpers)
        {
            helper.TileIconProvider = icons.Value;
            helper.TileIconCountProvider = plainIcons.Value;
        }
    }
}
