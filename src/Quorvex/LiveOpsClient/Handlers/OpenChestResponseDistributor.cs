using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Passes every open-chests answer to its mediator, null when the request failed.</summary>
public sealed class OpenChestResponseDistributor : IResponseDistributor<EventsCurrentResponse?>, IEventsCurrentReceiver
{
    private IMediator<EventsCurrentResponse>? mediator;

    public void SetEventsCurrentReceivedMediator(IMediator<EventsCurrentResponse> mediator) => this.mediator = mediator;

    public void Distribute(EventsCurrentResponse? response) => mediator?.Notify(this, response);
}
