/*
 * Reaches the map through LiveOpsEventsGallery.Badge, then pushes the reward screen itself instead
 * of earning a goal. The three pictures share that route and differ in reward type, amount and the
 * time left to run before the picture.
 */
using Harness;
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Rewards;
using Tiles.Startup;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Workshop.Gallery;

/// <summary>
/// An event goal's reward held up over the map, as level express pays it: coins before and while they fly into the
/// bar, and a power-up.
/// </summary>
public static class LiveOpsEventRewardsGallery
{
    /// <summary>
    /// Badge waits for an event introduction and closes it, so with a single kind running that
    /// introduction can only be level express's.
    /// </summary>
    private static readonly HarnessOptions LevelExpressAlone = new() { LiveOpsEventKinds = new HashSet<string> { LiveOpsEventTypes.LevelExpressEventTypeKey } };

    /// <summary>
    /// The two coin pictures are the same reward of 150, held at 1 second and at 2.7 seconds, when
    /// the coins are in flight.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("events-map-reward-coins", () => new TileGameApp(), 1, h => Reward(h, LiveOpsEventGoalRewardedStates.Coins, 150, 1), LevelExpressAlone),
        new("events-map-reward-coins-flying", () => new TileGameApp(), 1, h => Reward(h, LiveOpsEventGoalRewardedStates.Coins, 150, 2.7), LevelExpressAlone),
        new("events-map-reward-power-up", () => new TileGameApp(), 1, h => Reward(h, LiveOpsEventGoalRewardedStates.PowerupMagicMatch, 2, 1), LevelExpressAlone),
    ];

    private static void Reward(AppHarness h, LiveOpsEventGoalRewardedStates type, int amount, double seconds)
    {
        LiveOpsEventsGallery.Badge(h);
        // The template id is set before the push, so it is in place when the screen is created.
        h.Do(() =>
        {
            ((TileGameApp)h.App).Container.Resolve<UiScreenTemplateIdProvider>().Id = LiveOpsEventTypes.LevelExpressEventTypeKey;
            ((TileGameApp)h.App).Container.Resolve<NavigationContainer>().SceneNavigation?.Push<LiveOpsEventRewardsScreen, LiveOpsEventRewardsScreenIntent>(
                new LiveOpsEventRewardsScreenIntent { Id = LiveOpsEventTypes.LevelExpressEventTypeKey, RewardType = type, Amount = amount }, true);
        });
        // With no scene navigation the push above is skipped silently, and it is this wait that
        // finds no screen.
        h.WaitFor<LiveOpsEventRewardsScreen>(maxFrames: 60 * 5);
        h.StepSeconds(seconds);
    }
}
