/*
 * Fixes the asset name to the layout's game background and leaves the lookup to the inherited
 * GetAsset, ignoring levelNumber. DailyChallengeGameBackgroundSpriteCompositeProvider lists it
 * ahead of the game type's default.
 */
using Tiles.AssetBundles;
using Tiles.Core.GameTypes;

namespace Tiles.DailyChallenges.Assets;

/// <summary>A daily-challenge level's background from the scrapbook's bundle, whatever the level.</summary>
public sealed class DailyChallengeGameBackgroundSpriteProviderFromAssetBundle(Lazy<IDailyChallengeModel> dailyChallengeModel,
    AssetBundleObjectProvider assetBundleObjectProvider)
    : BaseDailyChallengeAssetProviderFromAssetBundle<Sprite>(dailyChallengeModel, assetBundleObjectProvider), IGameBackgroundSpriteProvider
{
    protected override string AssetName => DailyChallengeAssetBundleLayout.GameBackgroundSpriteName;

    public Sprite? GetGameBackgroundSprite(int levelNumber) => GetAsset();
}
