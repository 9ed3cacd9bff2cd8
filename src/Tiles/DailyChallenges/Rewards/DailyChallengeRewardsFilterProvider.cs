/*
 * Builds the filter data that splits pending rewards into those of one segment and the rest.
 */
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.Economy.Givers.DailyChallenge;

namespace Tiles.DailyChallenges.Rewards;

/// <summary>The two filters of the daily-challenge giver: only one segment's rewards, or all but its.</summary>
public sealed class DailyChallengeRewardsFilterProvider
{
    /// <summary>
    /// Without a scrapbook, or before its first win, the segment is -1; recorded wins start at 0,
    /// so no recorded win is held back.
    /// </summary>
    public DailyChallengeRewardsFilter GetFilterForExpiredRewards(Scrapbook? scrapbook) => new(new DailyChallengeRewardsFilterData
    {
        ExcludeCurrent = true,
        ScrapbookId = scrapbook?.Id ?? -1,
        SegmentIndex = scrapbook?.MaxWonSegmentIndex ?? -1,
    });

    public DailyChallengeRewardsFilter GetFilterForCurrentRewards(Scrapbook scrapbook, int segmentIndex) => new(new DailyChallengeRewardsFilterData
    {
        ExcludeCurrent = false,
        ScrapbookId = scrapbook.Id,
        SegmentIndex = segmentIndex,
    });
}
