/*
 * Accepts the mediator that will be told of received events.
 */
using Quorvex.LiveOpsClient.Events;

namespace Quorvex.LiveOpsClient.Handlers;

public interface IEventsCurrentReceiver
{
    void SetEventsCurrentReceivedMediator(IMediator<EventsCurrentResponse> mediator);
}
