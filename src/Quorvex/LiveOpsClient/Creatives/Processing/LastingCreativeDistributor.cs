/*
 * Separates receipt from delivery: Distribute only stores the response and raises an event, while
 * DistributeCachedResponse compiles the models, queues them in the container and notifies the
 * mediator. Without a stored response it falls back to the data cache. The mediator has to be set
 * first, or the notifications are skipped silently while compiling and queueing still happen.
 */
using Quorvex.LiveOpsClient.Creatives.Containers;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Responses;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives.Processing;

/// <summary>Remembers the last answer with lasting creatives, and builds them when asked.</summary>
public sealed class LastingCreativeDistributor(ILastingCreativeModelCompiler lastingCreativeModelCompiler, LastingCreativeContainer lastingCreativeContainer,
    IDataCache<LiveOpsCampaignsResponse> lastingCreativeDataCache) : IResponseDistributor<LiveOpsCampaignsResponse>, ICreativeReceiver
{
    private IMediator<CreativeModel>? mediator;

    public event EventHandler? LastingCreativeModelsAvailable;

    public LiveOpsCampaignsResponse? CachedResponse { get; private set; }

    public void SetCreativeModelReceivedMediator(IMediator<CreativeModel> creativeModelReceivedMediator) => mediator = creativeModelReceivedMediator;

    public void Distribute(LiveOpsCampaignsResponse response)
    {
        // A null list leaves the earlier response in place and raises nothing; an empty list is
        // stored and does raise the event.
        if (response.LastingCreativeModels is null)
            return;
        // Stored before the event is raised, so a handler that calls DistributeCachedResponse at
        // once gets this response.
        CachedResponse = response;
        LastingCreativeModelsAvailable?.Invoke(this, EventArgs.Empty);
    }

    public void DistributeCachedResponse()
    {
        var response = CachedResponse ?? lastingCreativeDataCache.LoadData();
        var models = response?.LastingCreativeModels ?? [];
        // The whole list is compiled before anything is queued or announced, so receivers see
        // completed models.
        foreach (var model in models)
            lastingCreativeModelCompiler.CompileLastingCreativeModel(model);
        lastingCreativeContainer.EnqueueLastingCreatives(models);
        foreach (var model in models)
        {
            mediator?.Notify(this, model.IconCreativeModel);
            mediator?.Notify(this, model.CreativeModel);
            if (model.ShopCreativeModel is not null)
                mediator?.Notify(this, model.ShopCreativeModel);
        }
    }
}
