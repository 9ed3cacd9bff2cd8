namespace Tiles.DailyChallenges.Assets;

/// <summary>The older single-asset form of a scrapbook bundle.</summary>
public interface IDailyChallengeAssetProvider
{
    DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId);
}
