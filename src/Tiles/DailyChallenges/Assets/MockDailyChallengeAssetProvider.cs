namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// A provider with no bundles at all, for trying screens without a server.
/// For trying the daily challenge's screens without a server; the composition binds the bundles' provider.
/// </summary>
public sealed class MockDailyChallengeAssetProvider : IDailyChallengeAssetProvider
{
    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId) => null;
}
