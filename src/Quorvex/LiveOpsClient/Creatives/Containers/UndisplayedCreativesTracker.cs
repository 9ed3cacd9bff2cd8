using Engine.Tasks;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Transport;
using Quorvex.LiveOpsClient.Triggers;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>
/// Once init has finished, tells the server of every creative of an earlier run that was never displayed.
/// For the live-ops client's report of creatives never shown; only tests build it yet.
/// </summary>
public sealed class UndisplayedCreativesTracker(ILiveOpsLogger logger, ITriggersFacade triggersFacade, IDataCache<CreativesCache> dataCache, RequestToken initRequestToken)
{
    public void TrackUndisplayedCreatives() => TrackAsync().Forget();

    private async Task TrackAsync()
    {
        await initRequestToken.Task;
        if (dataCache.LoadData() is not { } cache)
            return;
        foreach (var model in cache.CreativeModels)
        {
            logger.Log($"[QVXLiveOps][UndisplayedCreativesTracker] Track undisplayed creative {model.Id}.");
            triggersFacade.SendTrigger(new CreativeDismissedTrigger(model.Id));
        }
        cache.CreativeModels.Clear();
        dataCache.CacheData(cache);
    }
}
