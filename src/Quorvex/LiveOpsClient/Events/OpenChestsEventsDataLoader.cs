/*
 * Fills the shared aggregator and then starts the loader registered under the token, in that
 * order, so the chests are in place when the request runs.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>Adds its chests to the shared builder, then runs the open-chests request through its registered loader.</summary>
public sealed class OpenChestsEventsDataLoader(ChestRequestModel[] chestRequestModels, IServiceLocator serviceLocator) : IDataLoader<EventsCurrentResponse>
{
    /// <summary>
    /// EventsLoadingInitialisation registers the loader under this same constant.
    /// </summary>
    public const string EventLoaderResolveToken = "OpenChestsEventsDataLoader";

    public Task<EventsCurrentResponse?> LoadDataAsync()
    {
        // Looked up at load time, so the services need not be registered when this object is
        // built.
        var aggregator = serviceLocator.GetService<IChestsRequestsAggregator>();
        foreach (var chest in chestRequestModels)
            aggregator.AddChestRequest(chest);
        return serviceLocator.GetService<EventsLoaderResolver>().GetEventsLoader(EventLoaderResolveToken).LoadDataAsync();
    }
}
