/*
 * Registers itself with its receiver on construction, then holds the latest value that receiver
 * passes to Notify, for a loader to read once its request has run.
 */
using Quorvex.LiveOpsClient.Handlers;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>Keeps the last events its own receiver reported; other senders are ignored.</summary>
public sealed class EventsCurrentReceivedMediator : IMediator<EventsCurrentResponse>
{
    private readonly IEventsCurrentReceiver eventsCurrentReceiver;

    public EventsCurrentReceivedMediator(IEventsCurrentReceiver eventsCurrentReceiver)
    {
        this.eventsCurrentReceiver = eventsCurrentReceiver;
        eventsCurrentReceiver.SetEventsCurrentReceivedMediator(this);
    }

    public EventsCurrentResponse? EventsCurrentResponse { get; set; }

    public void Notify(object sender, EventsCurrentResponse? value)
    {
        // A null from the receiver is stored too, replacing the earlier events.
        if (ReferenceEquals(sender, eventsCurrentReceiver))
            EventsCurrentResponse = value;
    }
}
