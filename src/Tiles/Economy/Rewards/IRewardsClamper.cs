using Quorvex.Platform.Rewards;

namespace Tiles.Economy.Rewards;

/// <summary>Caps what live-ops events hand out; both forms change their argument in place.</summary>
public interface IRewardsClamper
{
    void ClampRewards(RewardResultData rewardResultData);

    void ClampRewards(Reward reward);
}
