using Newtonsoft.Json;
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.DailyChallenge;

[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyChallengePendingReward(Reward reward, DailyChallengePendingRewardData data) : PendingReward<DailyChallengePendingRewardData>(reward, data);

public sealed class DailyChallengePendingRewardData
{
    [JsonProperty("scrapbook_id")]
    public int ScrapbookId { get; set; }

    /// <summary>0-based.</summary>
    [JsonProperty("segment")]
    public int SegmentIndex { get; set; }

    [JsonProperty("reward")]
    public Reward? Reward { get; set; }

    /// <summary>A segment's own reward rather than the picture's.</summary>
    [JsonProperty("is_for_single_segment")]
    public bool IsForSingleSegment { get; set; }

    [JsonIgnore]
    public int Level => SegmentIndex;
}

public sealed class DailyChallengeRewardsFilterData
{
    public bool ExcludeCurrent { get; set; }

    public int ScrapbookId { get; set; }

    public int SegmentIndex { get; set; }
}

/// <summary>Skips the entries of one segment, or all others, as the data says.</summary>
public sealed class DailyChallengeRewardsFilter(DailyChallengeRewardsFilterData dailyChallengeRewardsFilterData) : IRewardFilter<DailyChallengePendingReward>
{
    public bool ShouldSkipGivingRewards(DailyChallengePendingReward pendingReward)
    {
        var current = pendingReward.Data?.ScrapbookId == dailyChallengeRewardsFilterData.ScrapbookId
            && pendingReward.Data?.SegmentIndex == dailyChallengeRewardsFilterData.SegmentIndex;
        return current == dailyChallengeRewardsFilterData.ExcludeCurrent;
    }

    public bool ShouldAbortGivingRewards(DailyChallengePendingReward pendingReward) => false;
}
