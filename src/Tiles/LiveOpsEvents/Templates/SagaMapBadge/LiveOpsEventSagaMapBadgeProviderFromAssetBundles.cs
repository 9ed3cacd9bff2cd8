/*
 * Supplies saga map badge templates from asset bundles, leaving the lookup to the base class.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventSagaMapBadge>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// Calls BundleTemplatesOf on every read; the family must match the badge type given to the
    /// base.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => LiveOpsEventKind.BundleTemplatesOf(LiveOpsEventWidgetFamily.SagaMapBadge);
}
