namespace Tiles.DailyChallenges.Assets;

/// <summary>A scrapbook picture's image out of the scrapbook's bundle, or none.</summary>
public interface IDailyChallengePictureSpriteProvider
{
    Sprite? GetPictureSprite(string? assetBundleId, string? key);
}
