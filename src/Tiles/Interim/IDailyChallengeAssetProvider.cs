/*
 * Looks up a daily challenge's asset by bundle id; the answer may be null.
 */
namespace Tiles.Interim;

public interface IDailyChallengeAssetProvider
{
    DailyChallengeAsset? GetDailyChallengeAsset(string? bundleId);
}
