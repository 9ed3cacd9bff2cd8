namespace Tiles.Aids.Revive;

/// <summary>The looks of the revive button.</summary>
public enum ReviveButtonState
{
    AdLoading = 0,
    AdReady = 1,
    NoAdNoInternet = 2,
    Coin = 3,
    TimerCoins = 4,
    TimerNoInternet = 5,
    TimerAd = 6,
}
