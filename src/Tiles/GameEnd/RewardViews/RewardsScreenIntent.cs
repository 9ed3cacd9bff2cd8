using Tiles.Economy.Rewards;

namespace Tiles.GameEnd.RewardViews;

/// <summary>What every reward screen is opened with.</summary>
public class RewardsScreenIntent
{
    public RewardResultData RewardResultData { get; set; } = new();

    public RewardScreenAnimationParams AnimationParams { get; set; } = new();
}
