using Quorvex.Platform.Rewards;

namespace Tiles.App.Platform;

/// <summary>The game's face of the server rewards.</summary>
public interface IRewardsManager
{
    /// <summary>Marks the reward consumed on the server side.</summary>
    void ConsumeRewards(UserReward reward);

    /// <summary>
    /// Records a server grant as paid, so the server serving it again is only told again. Call it in the journal
    /// scope of the payment: it changes the stored settings without saving them.
    /// </summary>
    void MarkPaid(UserReward reward);

    /// <summary>The handler is called with each unconsumed server reward.</summary>
    void SubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler);

    void UnsubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler);
}
