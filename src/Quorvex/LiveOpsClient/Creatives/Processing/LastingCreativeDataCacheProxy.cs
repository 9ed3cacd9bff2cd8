using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>The lasting-creatives file; a file without content reads as an answer with no lasting creatives.</summary>
public sealed class LastingCreativeDataCacheProxy(IDataCache<LiveOpsCampaignsResponse> dataCache) : IDataCache<LiveOpsCampaignsResponse>
{
    public LiveOpsCampaignsResponse LoadData() => dataCache.LoadData() ?? new LiveOpsCampaignsResponse { LastingCreativeModels = [] };

    public void CacheData(LiveOpsCampaignsResponse? data) => dataCache.CacheData(data);
}
