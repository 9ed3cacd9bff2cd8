namespace Tiles.Ads.RewardedVideo;

public sealed class ReviveAdRewardButton : AdRewardButton;
