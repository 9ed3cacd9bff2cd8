using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Templates.SagaMapBadge;

public sealed class LiveOpsEventSagaMapBadgeProviderFromAssetBundles(AssetBundleObjectProvider assetBundleObjectProvider, ILiveOpsEventFacadeProvider facadeProvider)
    : BaseLiveOpsEventTemplateProviderFromAssetBundles<LiveOpsEventSagaMapBadge>(assetBundleObjectProvider, facadeProvider)
{
    protected override Dictionary<string, string> TemplateIdLookup => new() { ["golden_tiles"] = "LiveOpsEventSagaMapBadge", ["level_express"] = "LiveOpsEventSagaMapBadge", ["tile_tv"] = "LiveOpsEventSagaMapTileTvBadge", ["race"] = "LiveOpsEventSagaMapRaceBadge" };
}
