/*
 * Translates a RewardedVideoState into what each kind of control needs: a button look, a badge, a
 * text term, an animator number or an analytics string. The methods are independent switches that
 * share no state. Each throws ArgumentOutOfRangeException for a value outside the three named
 * states, so a new state needs an arm in every one of them.
 */
using Tiles.Analytics;

namespace Tiles.Ads.RewardedVideo;

/// <summary>
/// The looks and texts each kind of watch-a-video control shows for a state.
/// For the power-up and revive buttons' watch-a-video looks; nothing uses it yet.
/// </summary>
public static class RewardedVideoStateExtensions
{
    /// <summary>
    /// Map by name, not by cast: AdReady is 0 in RewardedVideoState but 3 in WatchAdButtonState,
    /// where 0 is NoIcons.
    /// </summary>
    public static WatchAdButtonState GetWatchAdButtonState(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => WatchAdButtonState.AdReady,
        RewardedVideoState.AdLoading => WatchAdButtonState.AdLoading,
        RewardedVideoState.NoAdNoInternet => WatchAdButtonState.NoAdNoInternet,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    public static BoosterStatusBadgeStates GetBoosterStatusBadgeStates(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => BoosterStatusBadgeStates.Ad,
        RewardedVideoState.AdLoading => BoosterStatusBadgeStates.AdLoading,
        RewardedVideoState.NoAdNoInternet => BoosterStatusBadgeStates.AdNoWifi,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>
    /// The result is a term key to look up, not the text to display.
    /// </summary>
    public static string GetDcSegmentLocTerm(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => "daily_challenge/watch_ad",
        RewardedVideoState.AdLoading => "daily_challenge/segment_ad_loading",
        RewardedVideoState.NoAdNoInternet => "daily_challenge/segment_no_internet",
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>
    /// The result is 3 minus the state's own value, so AdReady (0) gives 3 and NoAdNoInternet (2)
    /// gives 1.
    /// </summary>
    public static int GetDcSegmentIconAnimatorState(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => 3,
        RewardedVideoState.AdLoading => 2,
        RewardedVideoState.NoAdNoInternet => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>
    /// The two enums order their members differently: AdReady goes from 0 to 6, NoAdNoInternet from
    /// 2 to 5.
    /// </summary>
    public static PowerupStatusBadgeStates GetPowerUpStatusBadgeStates(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => PowerupStatusBadgeStates.AdReady,
        RewardedVideoState.AdLoading => PowerupStatusBadgeStates.AdLoading,
        RewardedVideoState.NoAdNoInternet => PowerupStatusBadgeStates.AdNoNetwork,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    public static string GetRewardedVideoStatusString(this RewardedVideoState state) => state switch
    {
        RewardedVideoState.AdReady => TileGameAnalytics.AvailableAdButtonState,
        RewardedVideoState.AdLoading => TileGameAnalytics.LoadingButtonState,
        RewardedVideoState.NoAdNoInternet => TileGameAnalytics.NoConnectionButtonState,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
