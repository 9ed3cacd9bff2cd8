/*
 * Answers null for any bundle id, so callers must handle a missing asset.
 */
namespace Tiles.Interim;

/// <summary>No daily-challenge bundles yet.</summary>
public sealed class NoDailyChallengeAssetProvider : IDailyChallengeAssetProvider
{
    public DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId) => null;
}
