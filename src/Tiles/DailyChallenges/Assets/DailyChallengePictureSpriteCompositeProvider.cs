/*
 * Passes the same bundle id and key to each provider in turn and stops at the first sprite; null
 * means that none of them had one.
 */
namespace Tiles.DailyChallenges.Assets;

/// <summary>The first picture any provider has, in their order.</summary>
public sealed class DailyChallengePictureSpriteCompositeProvider(IReadOnlyList<IDailyChallengePictureSpriteProvider> providers) : IDailyChallengePictureSpriteProvider
{
    public Sprite? GetPictureSprite(string? assetBundleId, string? key)
    {
        foreach (var provider in providers)
        {
            if (provider.GetPictureSprite(assetBundleId, key) is { } sprite)
                return sprite;
        }
        return null;
    }
}
