using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Writes the init answer's events to the events cache (null when the answer has none).</summary>
public sealed class InitResponseEventsDistributor(IDataCache<EventsCurrentResponse> dataCache) : IResponseDistributor<InitResponseWithRequest>
{
    public void Distribute(InitResponseWithRequest response) =>
        dataCache.CacheData(response.InitResponse.EventModels is { } events ? new EventsCurrentResponse { Events = events } : null);
}
