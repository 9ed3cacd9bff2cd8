/*
 * Decides entry by entry, counting one as current only when both its scrapbook and its segment
 * match the filter data.
 */
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.DailyChallenge;

/// <summary>Skips the entries of one segment, or all others, as the data says.</summary>
public sealed class DailyChallengeRewardsFilter(DailyChallengeRewardsFilterData dailyChallengeRewardsFilterData) : IRewardFilter<DailyChallengePendingReward>
{
    public bool ShouldSkipGivingRewards(DailyChallengePendingReward pendingReward)
    {
        var current = pendingReward.Data?.ScrapbookId == dailyChallengeRewardsFilterData.ScrapbookId
            && pendingReward.Data?.SegmentIndex == dailyChallengeRewardsFilterData.SegmentIndex;
        // With ExcludeCurrent true the matching entries are skipped; with false the others are, so
        // only the matching ones are given.
        return current == dailyChallengeRewardsFilterData.ExcludeCurrent;
    }

    public bool ShouldAbortGivingRewards(DailyChallengePendingReward pendingReward) => false;
}
