namespace Tiles.DailyChallenges.Assets;

/// <summary>A provider with no bundles at all, for trying screens without a server.</summary>
public sealed class MockDailyChallengeAssetProvider : IDailyChallengeAssetProvider
{
    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId) => null;
}
