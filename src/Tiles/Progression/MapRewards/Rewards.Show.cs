using Tiles.Analytics;
using Tiles.Economy.Givers.SagaMap;
using Tiles.Economy.Rewards;

namespace Tiles.Progression.MapRewards;

/// <summary>The saga's chest on the chest screen: shown first, given once the screen's close animation has ended.</summary>
public sealed partial class Rewards
{
    private TileGameAnalytics? analytics;

    [Inject]
    public void InjectAnalytics(TileGameAnalytics analytics) => this.analytics = analytics;

    public async Task ShowAndGiveRewards(int level, string screenName, bool skip)
    {
        await ShowRewardScreen(level, screenName, skip);
        GiveRewards(level, screenName);
    }

    /// <summary>Shows the head chest; gives nothing and leaves the container as it is.</summary>
    public async Task ShowRewardScreen(int level, string screenName, bool skip)
    {
        if (chapterLevelManager.ChaptersConfig?.GetChapter(level) is null)
            return;
        var animationParams = AnimationParamsProvider?.GetRewardScreenAnimationParams(level) ?? new RewardScreenAnimationParams();
        await ShowRewardScreen(model.PendingRewardContainer, animationParams, screenName, skip);
    }

    protected override void LogChestOpened(RewardResultData rewardResultData, SagaMapPendingReward pendingReward, string screenName) =>
        analytics?.LogChestAnimationShown(pendingReward.Level, chapterLevelManager.ChaptersConfig?.GetChapter(pendingReward.Level)?.Id ?? 0, rewardResultData.ItemCounts,
            screenName, false);
}
