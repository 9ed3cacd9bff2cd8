namespace Tiles.Ads.RewardedVideo;

/// <summary>What a booster button's badge shows; stored and compared as ints, the video states last.</summary>
public enum BoosterStatusBadgeStates
{
    Disabled = 0,
    Enabled = 1,
    Plus = 2,
    Selected = 3,
    Empty = 4,
    Free = 5,
    Ad = 6,
    AdLoading = 7,
    AdNoWifi = 8,
}
