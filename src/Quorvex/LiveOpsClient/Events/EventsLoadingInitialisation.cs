/*
 * Builds the resolver, adds the open-chests loader under its token and registers the resolver as a
 * service. OpenChestsEventsDataLoader looks it up there, so this must run before such a load.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Requests;

namespace Quorvex.LiveOpsClient.Events;

public sealed class EventsLoadingInitialisation(IRequestHandler openChestsRequestHandler, EventsCurrentReceivedMediator openChestsEventsCurrentReceivedMediator)
    : IInitialisation
{
    public void Initialise(IServiceLocator serviceLocator)
    {
        var resolver = new EventsLoaderResolver();
        resolver.AddEventsLoader(OpenChestsEventsDataLoader.EventLoaderResolveToken, new EventsXLoader(openChestsRequestHandler, openChestsEventsCurrentReceivedMediator));
        serviceLocator.RegisterService(resolver);
    }
}
