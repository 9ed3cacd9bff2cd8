/*
 * Decides between two ways of paying for a picture, with the picture's own reward taking
 * precedence over segment rewards.
 */
using Quorvex.LiveOpsClient.ProgressionEvents;
using Tiles.Economy.Rewards;

namespace Tiles.DailyChallenges.Scrapbooks;

/// <summary>Which rewards a scrapbook picture pays: its own on its last segment, or one for every segment.</summary>
public static class ScrapbookPictureRewards
{
    public static bool HasPictureReward(ProgressionEventLevel<ScrapbookEventLevelConfig>? picture) => picture?.Rewards is { Count: > 0 };

    /// <summary>
    /// A single segment without rewards makes this false, as does a missing segment list.
    /// </summary>
    public static bool HasAllSegmentRewards(ProgressionEventLevel<ScrapbookEventLevelConfig>? picture) =>
        picture?.Config?.Segments?.All(s => s is not null && s.HasRewards) ?? false;

    public static bool UsesSegmentRewards(ProgressionEventLevel<ScrapbookEventLevelConfig>? picture) =>
        !HasPictureReward(picture) && HasAllSegmentRewards(picture);

    /// <summary>
    /// Stricter than the checks above: at least one reward must also yield a result from
    /// RewardProcessor, so a list of unusable rewards counts as none.
    /// </summary>
    public static bool HasRewards(ProgressionEventLevel<ScrapbookEventLevelConfig>? picture)
    {
        if (HasPictureReward(picture))
            return picture!.Rewards!.Any(r => RewardProcessor.GetRewardResult(r) is not null);
        if (HasAllSegmentRewards(picture))
            return picture!.Config!.Segments!.SelectMany(s => s.Rewards ?? []).Any(r => RewardProcessor.GetRewardResult(r) is not null);
        return false;
    }
}
