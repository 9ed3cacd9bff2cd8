namespace Tiles.DailyChallenges.Entry;

/// <summary>The play-challenge button's look within a segment state: a video offer ready, loading or out of reach, or no video at all.</summary>
public enum DcPlayButtonState
{
    RewardedReady = 0,
    NonRewarded = 1,
    RewardedLoading = 2,
    RewardedNoInternet = 3,
}
