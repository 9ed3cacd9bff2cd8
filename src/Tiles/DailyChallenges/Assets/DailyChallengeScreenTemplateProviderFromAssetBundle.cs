/*
 * Supplies a template for one screen type only, recognised by its type name, and lets the
 * inherited GetAsset load it under AssetName.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.AssetBundles;

namespace Tiles.DailyChallenges.Assets;

/// <summary>The new-daily-challenge message screen in the look of the scrapbook's bundle; no other screen.</summary>
public sealed class DailyChallengeScreenTemplateProviderFromAssetBundle(Lazy<IDailyChallengeModel> dailyChallengeModel,
    AssetBundleObjectProvider assetBundleObjectProvider)
    : BaseDailyChallengeAssetProviderFromAssetBundle<UIScreenTemplate>(dailyChallengeModel, assetBundleObjectProvider), IUIScreenTemplateProvider
{
    protected override string AssetName => DailyChallengeAssetBundleLayout.NewDailyChallengeMessageScreenName;

    /// <summary>
    /// Two constants share this name: this one is the screen's type name, the layout's is the asset
    /// name in the bundle. Renaming the screen class alone would make this return null with no
    /// compile error.
    /// </summary>
    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent =>
        typeof(TScreen).Name == UiScreenTemplateProviderFromDailyChallengeAssetBundles.NewDailyChallengeMessageScreenName ? GetAsset() : null;
}
