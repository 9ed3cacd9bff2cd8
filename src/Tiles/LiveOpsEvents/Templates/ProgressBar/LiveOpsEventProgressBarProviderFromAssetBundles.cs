/*
 * Supplies progress bar templates from asset bundles, leaving the lookup to the base class.
 */
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds;
using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Templates.ProgressBar;

public sealed class LiveOpsEventProgressBarProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventProgressBar>(assetBundleObjectProvider, facadeProvider)
{
    /// <summary>
    /// Calls BundleTemplatesOf on every read; the family must match the progress bar type given to
    /// the base.
    /// </summary>
    protected override Dictionary<string, string> TemplateIdLookup => LiveOpsEventKind.BundleTemplatesOf(LiveOpsEventWidgetFamily.ProgressBar);
}
