/*
 * Shows the saga's pending chest on its own screen and then hands over to the giving step.
 * ShowAndGiveRewards awaits ShowRewardScreen, which peeks at the head of the pending container,
 * resolves its reward and waits for the screen's close animation. The entry stays in the container
 * throughout, so the giving step still finds it.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Injection;
using Tiles.Analytics;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Chests;
using Tiles.GameEnd.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Rewards;

/// <summary>The saga's chest on the chest screen: shown first, given once the screen's close animation has ended.</summary>
public sealed partial class Rewards
{
    private RewardProcessor? rewardProcessor;
    private NavigationContainer? navigationContainer;
    private TileGameAnalytics? analytics;

    [Inject]
    public void InjectScreens(RewardProcessor rewardProcessor, NavigationContainer navigationContainer, TileGameAnalytics analytics)
    {
        this.rewardProcessor = rewardProcessor;
        this.navigationContainer = navigationContainer;
        this.analytics = analytics;
    }

    public async Task ShowAndGiveRewards(int level, string screenName, bool skip)
    {
        // ShowRewardScreen returns early when a service, the chapter, the pending chest or its
        // result is missing; GiveRewards still runs then, without a screen.
        await ShowRewardScreen(level, screenName, skip);
        GiveRewards(level, screenName);
    }

    /// <summary>Shows the head chest; gives nothing and leaves the container as it is.</summary>
    public async Task ShowRewardScreen(int level, string screenName, bool skip)
    {
        var chapters = chapterLevelManager.ChaptersConfig;
        if (chapters?.GetChapter(level) is null || rewardProcessor is null || navigationContainer?.SceneNavigation is not { } navigation)
            return;
        if (model.PendingRewardContainer.Peek() is not { } pending)
            return;
        if (RewardProcessor.GetRewardResult(pending.Reward) is not { } resolved)
            return;
        // When the filter returns null, the unfiltered result is shown.
        var result = rewardProcessor.FilterInvalidRewards(resolved, screenName) ?? resolved;
        // The log uses the pending chest's own level, not the level argument, and chapter id 0
        // when that level has no chapter.
        analytics?.LogChestAnimationShown(pending.Level, chapters.GetChapter(pending.Level)?.Id ?? 0, result, screenName, false);
        var screen = navigation.Push<ChestRewardsScreen, ChestRewardsScreenIntent>(new ChestRewardsScreenIntent
        {
            RewardResultData = result,
            AnimationParams = AnimationParams(),
            ShowCollectButton = !skip,
            CloseOnRewardShown = skip,
        }, true);
        await screen.CloseAnimationTask;
    }

    /// <summary>The chest flies in from just off the screen's left edge.</summary>
    private static RewardScreenAnimationParams AnimationParams()
    {
        var camera = Camera.Main;
        // On a 1080 by 1920 camera the start is (-360, 240); with no main camera the position is
        // null.
        return new RewardScreenAnimationParams
        {
            ReferenceCamera = camera,
            BackpackStartScreenPosition = camera is null ? null : new Vector2(-camera.PixelWidth / 3f, camera.PixelHeight / 8f),
        };
    }
}
