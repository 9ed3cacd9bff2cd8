/*
 * Posts a body to the current-events endpoint when the base class, having waited for the blocking
 * tokens, runs HandleAsync. A good answer goes to the cache and then to the mediator; a failed one
 * leaves the cache as it is and passes on what it holds. The mediator has to be set before the
 * call, or the answer gets no further than the cache.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Requests;
using Quorvex.LiveOpsClient.Transport;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.LiveOpsClient.Handlers;

/// <summary>Asks for the current events once; the mediator hears the fresh events, or the cached ones on failure.</summary>
public sealed class EventsCurrentRequestHandler(bool completed, RequestOrder requestOrder, ILiveOpsLogger liveOpsLogger, IHttpClient client,
    IDataCache<EventsCurrentResponse> dataCache, IServiceLocator serviceLocator)
    : BaseRequestHandler(completed, requestOrder, liveOpsLogger, client), IEventsCurrentReceiver
{
    public const string Path = "/api/v2/events/current";

    private IMediator<EventsCurrentResponse>? mediator;

    public void SetEventsCurrentReceivedMediator(IMediator<EventsCurrentResponse> mediator) => this.mediator = mediator;

    protected override async Task HandleAsync()
    {
        // Created only now, after the handlers this one follows have finished, not when the call
        // was made.
        var body = serviceLocator.GetService<ILiveOpsRequestCreator<LiveOpsRequest>>().Create();
        var response = await Client.SendAsync<LiveOpsRequest, EventsCurrentResponse, ErrorResponse>(Path, HttpMethod.POST, body);
        if (!response.IsSuccessful)
        {
            mediator?.Notify(this, dataCache.LoadData());
            return;
        }
        dataCache.CacheData(response.Data);
        mediator?.Notify(this, response.Data);
    }
}
