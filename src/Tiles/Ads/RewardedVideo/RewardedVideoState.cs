/*
 * Rewarded video availability, derived by RewardedVideoStateProvider and translated by
 * RewardedVideoStateExtensions.
 */
namespace Tiles.Ads.RewardedVideo;

public enum RewardedVideoState
{
    AdReady = 0,
    AdLoading = 1,
    NoAdNoInternet = 2,
}
