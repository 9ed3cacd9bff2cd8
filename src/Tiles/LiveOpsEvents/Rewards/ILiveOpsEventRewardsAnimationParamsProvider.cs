using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>Where a chest reward of an event flies from: the event's bar in the current scene.</summary>
public interface ILiveOpsEventRewardsAnimationParamsProvider
{
    RewardScreenAnimationParams GetRewardScreenAnimationParams(ILiveOpsEventProgressBar liveOpsEventProgressBar);
}
