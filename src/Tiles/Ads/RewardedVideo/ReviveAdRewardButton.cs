namespace Tiles.Ads.RewardedVideo;

/// <summary>
/// The revive screen's rewarded-video button, as the ad reward button is; the revive screen's button carries none yet.
/// </summary>
public sealed class ReviveAdRewardButton : AdRewardButton;
