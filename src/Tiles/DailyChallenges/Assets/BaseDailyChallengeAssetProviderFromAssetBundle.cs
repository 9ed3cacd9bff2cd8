using Tiles.AssetBundles;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// One named asset out of the main bundle of the scrapbook in use: the one the scrapbook screen displays, else the
/// current one. None without a current scrapbook, or while its bundle is not on the device.
/// </summary>
public abstract class BaseDailyChallengeAssetProviderFromAssetBundle<T>(Lazy<IDailyChallengeModel> dailyChallengeModel,
    AssetBundleObjectProvider assetBundleObjectProvider) where T : class
{
    protected IDailyChallengeModel DailyChallengeModel => dailyChallengeModel.Value;

    protected abstract string AssetName { get; }

    protected string? BundleId => (DailyChallengeModel.DisplayedScrapbook ?? DailyChallengeModel.CurrentScrapbook)?.AssetBundleId;

    public virtual T? GetAsset()
    {
        if (DailyChallengeModel.CurrentScrapbook is null && DailyChallengeModel.UpdateCurrentScrapbook() != DailyChallengeStatus.HasCurrentScrapbook)
            return null;
        return GetAsset(BundleId, AssetName);
    }

    /// <summary>The asset of that name in that bundle; a bundle id that is not one plain name is never looked up.</summary>
    protected T? GetAsset(string? bundleId, string assetName) =>
        DailyChallengeBundleIds.IsSafe(bundleId) ? assetBundleObjectProvider.GetAssetBundleObject<T>(bundleId, assetName) : null;
}
