using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.SagaMap;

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
