namespace Tiles.DailyChallenges.Assets;

/// <summary>The names of the assets looked up in a scrapbook's main bundle.</summary>
public static class DailyChallengeAssetBundleLayout
{
    public const string GameBackgroundSpriteName = "LevelBackgroundSprite";
    public const string DailyChallengePictureSpritesContainerName = "DailyChallengePicturesContainer";
    public const string NewDailyChallengeMessageScreenName = "NewDailyChallengeUnlockedScreen";
    public const string DailyChallengeScreenPlayButtonName = "DailyChallengeScreenPlayButton";
    public const string SagaMapPlayButtonName = "SagaMapPlayButton";
}
