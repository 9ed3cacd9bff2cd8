using Quorvex.Platform.Rewards;

namespace Tiles.App.Platform;

/// <summary>The game's face of the server rewards.</summary>
public interface IRewardsManager
{
    /// <summary>Marks the reward consumed on the server side.</summary>
    void ConsumeRewards(UserReward reward);

    /// <summary>The handler is called with each unconsumed server reward.</summary>
    void SubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler);

    void UnsubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler);
}
