/*
 * Holds three plain settable values, with no checks of its own on their range.
 */
namespace Tiles.Economy.Givers.DailyChallenge;

public sealed class DailyChallengeRewardsFilterData
{
    public bool ExcludeCurrent { get; set; }

    public int ScrapbookId { get; set; }

    public int SegmentIndex { get; set; }
}
