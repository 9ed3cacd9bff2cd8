namespace Tiles.Interim;

/// <summary>The app-wide game statistics' hold on the scene's services; the statistics land with their own feature.</summary>
public sealed class GameStatsProvider
{
    public IGameProcess? GameProcess { get; private set; }

    public INavigationHelper? NavigationHelper { get; private set; }

    public void SetGameProcess(IGameProcess? gameProcess) => GameProcess = gameProcess;

    public void SetNavigationHelper(INavigationHelper? navigationHelper) => NavigationHelper = navigationHelper;
}
