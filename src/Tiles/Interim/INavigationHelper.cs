namespace Tiles.Interim;

/// <summary>The scene's navigation helper as the progression uses it, until the map lands.</summary>
public interface INavigationHelper
{
    event Action? ShowingMapStarted;

    Task ShowMap(string screenSource, int levelNumber);

    Task ShowDailyChallengesScreen(int scrapbookId);
}
