/*
 * Gives the givers read access to the reward a queue entry carries.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.Economy.PendingRewards;

public interface IPendingReward
{
    Reward Reward { get; }
}
