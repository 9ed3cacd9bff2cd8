namespace Tiles.DailyChallenges.Assets;

/// <summary>A picture out of the older single-asset form of the bundle it is asked about.</summary>
public sealed class LegacyDailyChallengePictureSpriteProvider(IDailyChallengeAssetProvider dailyChallengeAssetProvider) : IDailyChallengePictureSpriteProvider
{
    public Sprite? GetPictureSprite(string? assetBundleId, string? key) =>
        dailyChallengeAssetProvider.GetDailyChallengeAsset(assetBundleId)?.GetPictureSprite(key);
}
