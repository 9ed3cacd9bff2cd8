using Quorvex.Platform.Rewards;
using Tiles.Economy.Rewards;

namespace Tiles.Progression.MapRewards;

/// <summary>Caps what live-ops events hand out; both forms change their argument in place.</summary>
public interface IRewardsClamper
{
    void ClampRewards(RewardResultData rewardResultData);

    void ClampRewards(Reward reward);
}
