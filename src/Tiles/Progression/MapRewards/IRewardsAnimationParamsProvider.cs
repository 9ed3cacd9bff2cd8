using Tiles.Economy.Rewards;

namespace Tiles.Progression.MapRewards;

/// <summary>The current scene's answer to where a level's chest starts its flight.</summary>
public interface IRewardsAnimationParamsProvider
{
    RewardScreenAnimationParams GetRewardScreenAnimationParams(int level);
}
