/*
 * Supplies game screen counter templates from asset bundles, leaving the lookup to the base class.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Screens.Counter;

namespace Tiles.LiveOpsEvents.Templates.GameScreenCounter;

public sealed class LiveOpsEventGameScreenCounterProviderFromLiveOpsEventAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventGameScreenCounter>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// Calls BundleTemplatesOf on every read; the family must be the one whose templates carry the
    /// counter component.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => LiveOpsEventKind.BundleTemplatesOf(LiveOpsEventWidgetFamily.GameScreenCounter);
}
