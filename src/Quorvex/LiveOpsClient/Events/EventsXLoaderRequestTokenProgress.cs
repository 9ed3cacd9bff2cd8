using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>
/// While init runs, answers from the cache: at once when the server could not be reached and the cache holds
/// something, else once init has rewritten it.
/// </summary>
public sealed class EventsXLoaderRequestTokenProgress(RequestToken requestToken, IDataCache<EventsCurrentResponse> dataCache,
    IServerAccessMonitor serverAccessMonitor, ILiveOpsLogger logger) : BaseEventsXLoader
{
    public override async Task<EventsCurrentResponse?> LoadDataAsync()
    {
        if (requestToken.Free)
            return await base.LoadDataAsync();
        logger.Log("[QVXLiveOps][Events] Token is busy.");
        var accessed = await serverAccessMonitor.CheckPreviousServerAccessAsync();
        var cached = dataCache.LoadData();
        if (!accessed)
        {
            logger.Log("[QVXLiveOps][Events] Server is not accessed.");
            if (cached is not null)
            {
                logger.Log("[QVXLiveOps][Events] Return cached data.");
                return cached;
            }
        }
        logger.Log("[QVXLiveOps][Events] Waiting for init request token.");
        await requestToken.Task;
        logger.Log("[QVXLiveOps][Events] Return cached data.");
        return dataCache.LoadData();
    }
}
