/*
 * Opens live-ops screens by two routes. Leaderboard screens and most race screens go through the
 * facade of their kind and do nothing when there is none. The race intro and the screens that take
 * an event type are pushed directly, after the type has been written to the shared template id
 * provider, so they need no facade.
 */
using Quorvex.UI.Navigation;
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Screens.Rewards;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Debug.Popups;

/// <summary>
/// The live-ops event kinds' screens as the popups tab opens them: whether or not an event of the kind runs, so
/// what a screen shows without its content is its own to handle.
/// </summary>
public sealed class LiveOpsSamplePopups(NavigationContainer navigationContainer, UiScreenTemplateIdProvider templateIdProvider, ILiveOpsEventFacadeProvider facades)
{
    private INavigation? Navigation => navigationContainer.SceneNavigation;

    /// <summary>
    /// Searched on each access, so a facade that appears or goes later is noticed; null when there
    /// is none.
    /// </summary>
    private LeaderboardFacade? Leaderboard => facades.OfType<LeaderboardFacade>().FirstOrDefault();

    private RaceFacade? Race => facades.OfType<RaceFacade>().FirstOrDefault();

    public void LeaderboardProgression() => Leaderboard?.LeaderboardUiNavigator.ShowProgressionScreen();

    public void LeaderboardIntro() => Leaderboard?.LeaderboardUiNavigator.ShowIntroScreen();

    public void LeaderboardWin()
    {
        // One lookup serves all the arguments, so reward, progress and rank come from the same
        // facade.
        if (Leaderboard is { } leaderboard)
            leaderboard.LeaderboardUiNavigator.ShowWinScreen(RankReward(leaderboard), leaderboard.GetCurrentPlayerProgress(), leaderboard.GetCurrentPlayerRank());
    }

    public void LeaderboardLose()
    {
        if (Leaderboard is { } leaderboard)
            leaderboard.LeaderboardUiNavigator.ShowLoseScreen(RankReward(leaderboard), leaderboard.GetCurrentPlayerProgress(), leaderboard.GetCurrentPlayerRank());
    }

    public void RaceIntro()
    {
        // The id is written before the push, so that the screen is created with this kind selected
        // and not the one opened before it.
        templateIdProvider.Id = LiveOpsEventTypes.RaceEventTypeKey;
        Navigation?.Push<RaceIntroScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = LiveOpsEventTypes.RaceEventTypeKey }, true);
    }

    public void RaceProgress() => Race?.UiNavigator.ShowProgressionScreen(true);

    public void RaceWin() => Race?.UiNavigator.ShowWinScreen();

    public void RaceLose() => Race?.UiNavigator.ShowLoseScreen();

    public void RaceStarted() => Race?.UiNavigator.ShowRaceRoundStartedScreen();

    public void Progression(string eventType)
    {
        // The same key goes to the provider and the intent; both have to name one kind.
        templateIdProvider.Id = eventType;
        Navigation?.Push<LiveOpsEventProgressionScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = eventType }, true);
    }

    public void IntroOverlay(string eventType)
    {
        templateIdProvider.Id = eventType;
        Navigation?.Push<LiveOpsEventIntroOverlayScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = eventType }, true);
    }

    /// <summary>One reward of the given look; the screen only shows it, nothing is paid.</summary>
    public void Rewards(string eventType, LiveOpsEventGoalRewardedStates rewardType)
    {
        // The provider keeps this id after the call, so each direct route sets its own.
        templateIdProvider.Id = eventType;
        Navigation?.Push<LiveOpsEventRewardsScreen, LiveOpsEventRewardsScreenIntent>(
            new LiveOpsEventRewardsScreenIntent { Id = eventType, RewardType = rewardType, Amount = 1 }, true);
    }

    /// <summary>
    /// Gives null when the facade's rewards are of another type, and the win and lose screens are
    /// then called with no reward.
    /// </summary>
    private static Tiles.Economy.Rewards.RewardResultData? RankReward(LeaderboardFacade leaderboard) =>
        (leaderboard.Rewards as LeaderboardRewards)?.GetRewardDataForCurrentPlayerRank();
}
