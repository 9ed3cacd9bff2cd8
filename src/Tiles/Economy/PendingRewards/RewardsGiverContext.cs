namespace Tiles.Economy.PendingRewards;

/// <summary>Names a giver; its analytics delegate carries the same context.</summary>
public class RewardsGiverContext(string id)
{
    public static RewardsGiverContext None { get; } = new("none");

    public string Id { get; } = id;
}

/// <summary>What one item given came to.</summary>
public sealed record GiveRewardResult(string? RewardItemId, int AmountReceived);

/// <summary>Lets a giver leave an entry in its container (skip) or stop giving there (abort).</summary>
public interface IRewardFilter<in TPendingReward>
{
    bool ShouldSkipGivingRewards(TPendingReward pendingReward);

    bool ShouldAbortGivingRewards(TPendingReward pendingReward);
}
