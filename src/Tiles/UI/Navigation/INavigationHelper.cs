namespace Tiles.UI.Navigation;

/// <summary>Brings the player to a root screen of the meta scene: the home screen with the map, or the daily challenges.</summary>
public interface INavigationHelper
{
    event Action? ShowingMapStarted;

    event Action? MapShown;

    Task ShowMap(string screenSource, int levelNumber);

    Task ShowDailyChallengesScreen(int scrapbookId);
}
