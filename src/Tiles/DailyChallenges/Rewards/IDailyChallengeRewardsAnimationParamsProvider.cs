using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.Rewards;

namespace Tiles.DailyChallenges.Rewards;

/// <summary>Where the chest screen's reward starts: the picture's backpack on the scrapbook screen.</summary>
public interface IDailyChallengeRewardsAnimationParamsProvider
{
    RewardScreenAnimationParams GetRewardScreenAnimationParams(IDailyChallengeRewardTarget picture, DailyChallengePendingRewardData? rewardData);
}
