using Quorvex.UI.Navigation;
using Tiles.DailyChallenges.Messages;
using Tiles.DailyChallenges.Screen;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>Whether the player is in a daily-challenge screen: the scrapbook, the new-scrapbook message or the reminder.</summary>
public static class DailyChallengeScreens
{
    public static bool IsAnyOpen(NavigationContainer navigationContainer) =>
        navigationContainer.SceneNavigation.IsAnyScreenOpen(typeof(ScrapbookScreen), typeof(NewDailyChallengeMessageScreen), typeof(DailyChallengeReminderScreen));
}
