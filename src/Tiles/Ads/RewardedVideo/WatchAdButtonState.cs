/*
 * Button looks; NoIcons is the one without a RewardedVideoState counterpart.
 */
namespace Tiles.Ads.RewardedVideo;

public enum WatchAdButtonState
{
    NoIcons = 0,
    AdLoading = 1,
    NoAdNoInternet = 2,
    AdReady = 3,
}
