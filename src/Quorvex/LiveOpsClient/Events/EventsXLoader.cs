using Quorvex.LiveOpsClient.Handlers;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>Runs its handler and answers what the mediator heard: fresh events, else cached ones, else null.</summary>
public sealed class EventsXLoader(IRequestHandler eventsRequestHandler, EventsCurrentReceivedMediator eventsCurrentReceivedMediator)
    : BaseEventsXLoader, IDataLoader<EventsCurrentResponse>
{
    public override async Task<EventsCurrentResponse?> LoadDataAsync()
    {
        await eventsRequestHandler.InvokeAsync();
        return eventsCurrentReceivedMediator.EventsCurrentResponse;
    }
}
