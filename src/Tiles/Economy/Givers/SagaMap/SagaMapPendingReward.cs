using Newtonsoft.Json;
using Quorvex.Platform.Rewards;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.SagaMap;

/// <summary>A saga chest with the level it belongs to.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SagaMapPendingReward(Reward reward, SagaMapPendingRewardData data) : PendingReward<SagaMapPendingRewardData>(reward, data)
{
    public int Level => Data?.Level ?? 0;
}

public sealed class SagaMapPendingRewardData
{
    [JsonProperty("level")]
    public int Level { get; set; }
}

/// <summary>
/// Gives the head entries whose level is at or below the asked level and stops at the first one above it. A chest
/// left pending by a closed app is thus paid with the next level's rewards instead of blocking them.
/// </summary>
public sealed class SagaMapRewardsFilterByLevel(int level) : IRewardFilter<SagaMapPendingReward>
{
    public int Level => level;

    public bool ShouldSkipGivingRewards(SagaMapPendingReward pendingReward) => false;

    public bool ShouldAbortGivingRewards(SagaMapPendingReward pendingReward) => pendingReward.Level > level;
}
