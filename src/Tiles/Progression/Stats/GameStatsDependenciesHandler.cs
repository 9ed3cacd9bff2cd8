using Tiles.Core.Game;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Stats;

/// <summary>Lends the meta scene's services to the app-wide statistics for the scene's lifetime only.</summary>
public sealed class GameStatsDependenciesHandler(GameStatsProvider gameStatsProvider, IGameProcess gameProcess, INavigationHelper navigationHelper)
    : IInitializable, IDisposable
{
    public void Initialize()
    {
        gameStatsProvider.SetGameProcess(gameProcess);
        gameStatsProvider.SetNavigationHelper(navigationHelper);
    }

    public void Dispose()
    {
        gameStatsProvider.SetGameProcess(null);
        gameStatsProvider.SetNavigationHelper(null);
    }
}
