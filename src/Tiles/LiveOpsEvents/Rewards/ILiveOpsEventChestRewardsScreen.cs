using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>
/// Opens the chest screen for an event's chest reward, without a collect button and closing once the reward was
/// shown; the game end, which owns the chest screen, implements it.
/// </summary>
public interface ILiveOpsEventChestRewardsScreen
{
    Task Show(RewardResultData rewardResult, RewardScreenAnimationParams? animationParams);
}
