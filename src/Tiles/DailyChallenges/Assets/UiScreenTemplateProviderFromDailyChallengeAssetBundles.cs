using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;

namespace Tiles.DailyChallenges.Assets;

/// <summary>The daily-challenge message popup in the theme of the current scrapbook.</summary>
public sealed class UiScreenTemplateProviderFromDailyChallengeAssetBundles(
    IDailyChallengeModel dailyChallengeModel,
    IDailyChallengeAssetProvider dailyChallengeAssetProvider) : IUIScreenTemplateProvider
{
    public const string NewDailyChallengeMessageScreenName = "NewDailyChallengeMessageScreen";

    public UIScreenTemplate? GetTemplateFor<TScreen>() where TScreen : UIScreenWithoutIntent
    {
        // Asked by name: the message screen lives with the daily challenges, above this layer.
        if (typeof(TScreen).Name != NewDailyChallengeMessageScreenName)
            return null;
        var valid = dailyChallengeModel.CurrentScrapbook is not null
            || dailyChallengeModel.UpdateCurrentScrapbook() == DailyChallengeStatus.HasCurrentScrapbook;
        if (!valid || dailyChallengeModel.CurrentScrapbook is not { } scrapbook)
            return null;
        return dailyChallengeAssetProvider.GetDailyChallengeAsset(scrapbook.AssetBundleId)?.DcPopupTheme;
    }
}
