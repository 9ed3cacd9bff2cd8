using Quorvex.UI.Navigation;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.AssetBundles;
using Tiles.Core.Records;
using Tiles.DailyChallenges.Art;
using Tiles.DailyChallenges.Screen;
using Tiles.UI.Templates;

namespace Tiles.DailyChallenges.Assets;

/// <summary>
/// Learns the templates of the scrapbook that runs now (its message in the scrapbook's look, of either form of bundle) while
/// the meta scene loads behind its cover, once the player has reached the daily challenges. The first push of a
/// template not learnt builds its tree twice, once to read its root and once to show it: the tap that first opens the
/// daily challenges would pay both, and the first build's art and texts besides. The crumb's art and the injection of
/// the parts the scrapbook screen makes as it fills are readied too: the first tap that opens it would pay for them.
/// </summary>
public sealed class DailyChallengeTemplatesAhead(IDailyChallengeModel dailyChallengeModel, AssetBundleObjectProvider assetBundleObjectProvider,
    IDailyChallengeAssetProvider dailyChallengeAssetProvider, IDateTimeProvider dateTimeProvider, IRecords records, Container planner) : IInitializable
{
    public void Initialize()
    {
        var config = TileGameConfig.DailyChallengeConfig;
        if (!config.Enabled || records.MaxMapLevelUnlocked < config.UnlockLevel)
            return;
        // Before the unlock no scrapbook is current yet; the one the unlocked message will show is the closest.
        var scrapbook = dailyChallengeModel.CurrentScrapbook ?? dailyChallengeModel.GetClosestScrapbook(dateTimeProvider.CurrentDateTime);
        if (scrapbook?.AssetBundleId is not { } bundleId || !DailyChallengeBundleIds.IsSafe(bundleId))
            return;
        Learn(assetBundleObjectProvider.GetAssetBundleObject<UIScreenTemplate>(bundleId, DailyChallengeAssetBundleLayout.NewDailyChallengeMessageScreenName));
        Learn(dailyChallengeAssetProvider.GetDailyChallengeAsset(bundleId)?.DcPopupTheme);
        planner.PlanAhead(typeof(DailyChallengePicture));
        planner.PlanAhead(typeof(DailyChallengeSegment));
        _ = ScrapbookArt.ForCurrentRun.Crumb;
    }

    private void Learn(UIScreenTemplate? template)
    {
        if (template is { IsAlive: true })
            ScreenTemplateTypesAhead.LearnNow(template.Key, planner.PlanAhead);
    }
}
