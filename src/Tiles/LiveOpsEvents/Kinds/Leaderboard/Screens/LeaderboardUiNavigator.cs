/*
 * Pushes the leaderboard's screens with the template id and asset bundle of the active event.
 * SetActiveEvent has to come first, since each Show method reads the bundle from the event stored
 * at that moment. A Show method first updates the template id provider, then pushes the screen
 * with an intent carrying the same id and bundle. Without a scene navigation nothing is pushed and
 * the result is null.
 */
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;

/// <summary>
/// Opens the leaderboard's four screens on the scene's stack, each in the templates of the event's theme: the
/// introduction, the standings and the two results.
/// </summary>
public sealed class LeaderboardUiNavigator(NavigationContainer navigationContainer, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
    [Inject(Optional = true)] ILiveOpsEventLevelScreens? levelScreens = null)
{
    /// <summary>
    /// Turns true on the first call to ShowProgressionScreen and is not reset in this class.
    /// </summary>
    private bool progressionScreenShown;
    private LiveOpsEventModel? activeEvent;

    public bool ProgressionScreenShown => progressionScreenShown;

    /// <summary>
    /// False when no level screens were injected.
    /// </summary>
    public bool IsGameScreenOpen => levelScreens?.IsGameScreenOpen(navigationContainer.SceneNavigation) == true;

    public void SetActiveEvent(LiveOpsEventModel? eventModel) => activeEvent = eventModel;

    /// <summary>
    /// Runs before each push, as the provider is injected and holds whatever id was last written to
    /// it. With no active event the bundle id becomes null.
    /// </summary>
    public void UpdateUiScreenIdProvider()
    {
        uiScreenTemplateIdProvider.Id = LiveOpsEventTypes.LeaderboardEventTypeKey;
        uiScreenTemplateIdProvider.AssetBundleId = activeEvent?.AssetBundleId;
    }

    public LeaderboardIntroScreen? ShowIntroScreen()
    {
        UpdateUiScreenIdProvider();
        return navigationContainer.SceneNavigation?.Push<LeaderboardIntroScreen, LiveOpsEventIntent>(EventIntent(), true);
    }

    public LeaderboardProgressionTrackerScreen? ShowProgressionScreen()
    {
        // Set before the push, so it counts the request even when there is no scene navigation and
        // null is returned.
        progressionScreenShown = true;
        UpdateUiScreenIdProvider();
        return navigationContainer.SceneNavigation?.Push<LeaderboardProgressionTrackerScreen, LiveOpsEventIntent>(EventIntent(), true);
    }

    public LeaderboardWinScreen? ShowWinScreen(RewardResultData? rewards, int playerScore, int playerRank)
    {
        UpdateUiScreenIdProvider();
        return navigationContainer.SceneNavigation?.Push<LeaderboardWinScreen, LeaderboardResultIntent>(CreateResultIntent(rewards, playerScore, playerRank), true);
    }

    public LeaderboardLoseScreen? ShowLoseScreen(RewardResultData? rewards, int playerScore, int playerRank)
    {
        UpdateUiScreenIdProvider();
        return navigationContainer.SceneNavigation?.Push<LeaderboardLoseScreen, LeaderboardResultIntent>(CreateResultIntent(rewards, playerScore, playerRank), true);
    }

    private LiveOpsEventIntent EventIntent() => new() { Id = LiveOpsEventTypes.LeaderboardEventTypeKey, AssetBundleId = activeEvent?.AssetBundleId };

    /// <summary>
    /// The rank is passed on 0-based; the result screens add 1 when they show it.
    /// </summary>
    private LeaderboardResultIntent CreateResultIntent(RewardResultData? rewards, int playerScore, int playerRank) => new()
    {
        Id = LiveOpsEventTypes.LeaderboardEventTypeKey,
        AssetBundleId = activeEvent?.AssetBundleId,
        Rank = playerRank,
        Score = playerScore,
        Rewards = rewards,
    };
}
