namespace Tiles.Economy.PendingRewards;

/// <summary>What one item given came to.</summary>
public sealed record GiveRewardResult(string? RewardItemId, int AmountReceived);
