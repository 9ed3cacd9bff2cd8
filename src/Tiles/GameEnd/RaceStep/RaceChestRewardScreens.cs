/*
 * Opens the race's chest reward screen through the scene navigation, packing the caller's rewards
 * and display options into the intent the screen reads.
 */
using Quorvex.UI.Screens;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Chests;
using Tiles.LiveOpsEvents.Kinds.Race.Screens;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.RaceStep;

/// <summary>Pushes the race's chest screen with the round's rewards and the screen's default animation.</summary>
public sealed class RaceChestRewardScreens(NavigationContainer navigationContainer) : IRaceChestRewardScreens
{
    /// <summary>
    /// Returns null when there is no scene navigation, so callers must check before waiting for the
    /// screen to close. CloseOnRewardShown is the opposite of showCollectButton: without a button
    /// to press, the screen is told to close once the reward has been shown.
    /// </summary>
    public UIScreenWithoutIntent? Push(RewardResultData rewards, bool showCollectButton, string? eventType, string? themeLabel) =>
        navigationContainer.SceneNavigation?.Push<RaceRoundChestRewardScreen, ChestRewardsScreenIntent>(new ChestRewardsScreenIntent
        {
            RewardResultData = rewards,
            ShowCollectButton = showCollectButton,
            CloseOnRewardShown = !showCollectButton,
            EventType = eventType,
            ThemeLabel = themeLabel,
        }, true);
}
