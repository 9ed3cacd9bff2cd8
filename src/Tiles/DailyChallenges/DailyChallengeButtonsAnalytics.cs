/*
 * Reduces a segment's state and the rewarded video's state to one label and logs it with the name
 * of the tapped element. Both Send methods go through ElementState, so the play button and a
 * segment report the same label for the same pair of states.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Analytics;
using Tiles.Core.GameTypes;

namespace Tiles.DailyChallenges;

/// <summary>Taps on the daily-challenge play button and on scrapbook segments, with the state the element was in.</summary>
public sealed class DailyChallengeButtonsAnalytics(TileGameAnalytics tileGameAnalytics)
{
    public const string Active = "active";
    public const string Disabled = "disabled";
    public const string NoAd = "no_ad";
    public const string AdLoading = "ad_loading";
    public const string DcPlayButton = "dc_cta_button";
    public const string DcSegment = "dc_segment";

    public void SendPlayButtonWasClickedAnalyticEvent(DailyChallengeSegmentState segmentState, RewardedVideoState rewardState) =>
        tileGameAnalytics.LogScrapbookTapInteraction(DcPlayButton, ElementState(segmentState, rewardState));

    public void SendSegmentWasClickedAnalyticEvent(DailyChallengeSegmentState segmentState, RewardedVideoState rewardState) =>
        tileGameAnalytics.LogScrapbookTapInteraction(DcSegment, ElementState(segmentState, rewardState));

    /// <summary>
    /// The video state counts only for an Unlockable segment: with AdLoading, Playable still gives
    /// "active" but Unlockable gives "ad_loading". The fallback arms also catch enum values added
    /// later, which would be reported as "no_ad" or "disabled" without an error.
    /// </summary>
    public static string ElementState(DailyChallengeSegmentState segmentState, RewardedVideoState rewardState) => segmentState switch
    {
        DailyChallengeSegmentState.Playable => Active,
        DailyChallengeSegmentState.Unlockable => rewardState switch
        {
            RewardedVideoState.AdReady => Active,
            RewardedVideoState.AdLoading => AdLoading,
            _ => NoAd,
        },
        _ => Disabled,
    };
}
