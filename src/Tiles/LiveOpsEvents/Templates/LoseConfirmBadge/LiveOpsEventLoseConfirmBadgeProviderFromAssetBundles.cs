/*
 * Supplies lose confirm badge templates from asset bundles, leaving the lookup to the base class.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Screens.Confirmation;

namespace Tiles.LiveOpsEvents.Templates.LoseConfirmBadge;

public sealed class LiveOpsEventLoseConfirmBadgeProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventLoseConfirmBadge>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// Calls BundleTemplatesOf on every read; the family must stay in step with the badge type
    /// given to the base.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => LiveOpsEventKind.BundleTemplatesOf(LiveOpsEventWidgetFamily.LoseConfirmBadge);
}
