/*
 * Answers with what the rest of the chain loads, and starts a background loop when the server
 * check made alongside fails. The loop waits, repeats the request and checks again until a check
 * succeeds. One flag keeps a second loop from starting.
 */
using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>When a load finds the server unreachable, keeps asking every second until it answers, so the cache is fresh.</summary>
public sealed class EventsXCacheUpdatingLoader(IServerAccessMonitor serverAccessMonitor, IRequestHandler eventsRequestHandler, ILiveOpsLogger logger)
    : BaseEventsXLoader
{
    public const int RetryDelayMilliseconds = 1000;

    private bool eventsXCacheUpdating;

    public bool IsUpdating => eventsXCacheUpdating;

    public override async Task<EventsCurrentResponse?> LoadDataAsync()
    {
        // Started before the load but awaited after it, so that the two overlap.
        var check = serverAccessMonitor.CheckServerAccessAsync();
        var result = await base.LoadDataAsync();
        if (!await check)
        {
            logger.Log("[QVXLiveOps][Events] Server is not accessed.");
            // Not awaited, so the caller gets its result without waiting for the server to return.
            StartEventsXCacheUpdatingAsync().Forget("[QVXLiveOps][Events] eventsXCacheUpdating");
        }
        return result;
    }

    private async Task StartEventsXCacheUpdatingAsync()
    {
        if (eventsXCacheUpdating)
        {
            Engine.Logging.Log.Info("[QVXLiveOps][Events] eventsXCacheUpdating is already started.");
            return;
        }
        logger.Log("[QVXLiveOps][Events] Start eventsXCacheUpdating.");
        eventsXCacheUpdating = true;
        try
        {
            while (true)
            {
                await Wait.Delay(RetryDelayMilliseconds, TimeKind.Real);
                var check = serverAccessMonitor.CheckServerAccessAsync();
                // Its outcome is not read here; only the check decides whether the loop ends.
                await eventsRequestHandler.InvokeAsync();
                if (await check)
                {
                    logger.Log("[QVXLiveOps][Events] Stop eventsXCacheUpdating.");
                    return;
                }
            }
        }
        finally
        {
            // Also runs when the handler or the check throws, so a later load can start the loop
            // again.
            eventsXCacheUpdating = false;
        }
    }
}
