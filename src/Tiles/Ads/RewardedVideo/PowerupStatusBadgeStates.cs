/*
 * Power-up badge values, of which GetPowerUpStatusBadgeStates returns the three ad ones.
 */
namespace Tiles.Ads.RewardedVideo;

public enum PowerupStatusBadgeStates
{
    Empty = 0,
    Plus = 1,
    Counter = 2,
    Locked = 3,
    AdLoading = 4,
    AdNoNetwork = 5,
    AdReady = 6,
    RedPip = 7,
    Coins = 8,
    Shop = 9,
}
