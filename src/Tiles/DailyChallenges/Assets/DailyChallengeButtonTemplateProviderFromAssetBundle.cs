using Quorvex.UI.Navigation;
using Tiles.App.Clock;
using Tiles.AssetBundles;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// The daily-challenge button from the bundle of the scrapbook that runs now (the current one, else the closest): its
/// scrapbook-screen button while a daily-challenge screen is open, else its map button. None before the scrapbook
/// starts or once its time is up.
/// </summary>
public sealed class DailyChallengeButtonTemplateProviderFromAssetBundle(Lazy<IDailyChallengeModel> dailyChallengeModel,
    AssetBundleObjectProvider assetBundleObjectProvider, NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider)
    : BaseDailyChallengeAssetProviderFromAssetBundle<UIScreenTemplate>(dailyChallengeModel, assetBundleObjectProvider), IDailyChallengeButtonTemplateProvider
{
    protected override string AssetName => DailyChallengeScreens.IsAnyOpen(navigationContainer)
        ? DailyChallengeAssetBundleLayout.DailyChallengeScreenPlayButtonName
        : DailyChallengeAssetBundleLayout.SagaMapPlayButtonName;

    public UIScreenTemplate? GetButtonTemplate() => GetAsset();

    public override UIScreenTemplate? GetAsset()
    {
        var now = dateTimeProvider.CurrentDateTime;
        var scrapbook = DailyChallengeModel.CurrentScrapbook ?? DailyChallengeModel.GetClosestScrapbook(now);
        if (scrapbook is null || now < scrapbook.StartTime || scrapbook.TimeRemaining == TimeSpan.Zero)
            return null;
        return GetAsset(scrapbook.AssetBundleId, AssetName);
    }
}
