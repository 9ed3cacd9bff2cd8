/*
 * Supplies flying icon templates from asset bundles, leaving the lookup to the base class.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;

namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventFlyingIcon>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// Calls BundleTemplatesOf on every read; the family chosen here must match the widget type
    /// given to the base.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => LiveOpsEventKind.BundleTemplatesOf(LiveOpsEventWidgetFamily.FlyingIcon);
}
