namespace Tiles.Economy.PendingRewards;

/// <summary>Lets a giver leave an entry in its container (skip) or stop giving there (abort).</summary>
public interface IRewardFilter<in TPendingReward>
{
    bool ShouldSkipGivingRewards(TPendingReward pendingReward);

    bool ShouldAbortGivingRewards(TPendingReward pendingReward);
}
