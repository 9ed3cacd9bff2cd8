/*
 * Passes a distributed response on to the data cache without looking at LastingCreativeModels, so
 * unlike LastingCreativeDistributor it also handles an answer where that is null.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Writes every campaigns answer whole to the lasting-creatives file.</summary>
public sealed class LastingCreativeCacheDistributor(IDataCache<LiveOpsCampaignsResponse> dataCache) : IResponseDistributor<LiveOpsCampaignsResponse>
{
    public void Distribute(LiveOpsCampaignsResponse response) => dataCache.CacheData(response);
}
