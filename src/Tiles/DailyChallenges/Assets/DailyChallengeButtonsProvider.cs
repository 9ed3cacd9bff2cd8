/*
 * Picks the button for the scrapbook running now: the model supplies the scrapbook, the clock
 * tells whether it has begun, and the asset provider supplies the asset holding both buttons. Open
 * screens are looked at on each call, so a caller must ask again after navigation to get the other
 * button.
 */
using Quorvex.UI.Navigation;
using Tiles.App.Clock;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Assets;

/// <summary>The daily-challenge button from the older single-asset form of the bundle of the scrapbook that runs now.</summary>
public sealed class DailyChallengeButtonsProvider(Lazy<IDailyChallengeModel> dailyChallengeModel, IDailyChallengeAssetProvider dailyChallengeAssetProvider,
    NavigationContainer navigationContainer, IDateTimeProvider dateTimeProvider) : IDailyChallengeButtonTemplateProvider
{
    public bool ShouldShowScrapbookButton => DailyChallengeScreens.IsAnyOpen(navigationContainer);

    public UIScreenTemplate? GetButtonTemplate() => GetDailyChallengeButtonFromBundle();

    public UIScreenTemplate? GetDailyChallengeButtonFromBundle()
    {
        var model = dailyChallengeModel.Value;
        var now = dateTimeProvider.CurrentDateTime;
        var scrapbook = model.CurrentScrapbook ?? model.GetClosestScrapbook(now);
        // The model keeps its current scrapbook until it is updated, so one that has run out can
        // still arrive here and is turned away.
        if (scrapbook is null || now < scrapbook.StartTime || scrapbook.TimeRemaining == TimeSpan.Zero)
            return null;
        if (dailyChallengeAssetProvider.GetDailyChallengeAsset(scrapbook.AssetBundleId) is not { } asset)
            return null;
        return ShouldShowScrapbookButton ? asset.DcScrapbookButton : asset.DcButton;
    }
}
