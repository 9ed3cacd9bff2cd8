using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Templates.FlyingIcon;

public sealed class LiveOpsEventFlyingIconProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventFlyingIcon>(assetBundleObjectProvider, facadeProvider)
{
    protected override Dictionary<string, string> TemplateIdLookup => new() { ["golden_tiles"] = "LiveOpsEventFlyingIcon", ["level_express"] = "LiveOpsEventFlyingIcon" };
}
