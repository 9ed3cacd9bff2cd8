/*
 * Gives RewardedVideoStateFollower the state to apply at once and the changes after.
 */
namespace Tiles.Ads.RewardedVideo;

public interface IRewardedVideoStateProvider
{
    event Action<RewardedVideoState>? StateUpdated;

    RewardedVideoState State { get; }
}
