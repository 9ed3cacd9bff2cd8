/*
 * Passes a load on to the next link of the chain; with no next link set, the answer is null.
 */
namespace Quorvex.LiveOpsClient.Events;

public abstract class BaseEventsXLoader : IEventsXLoader
{
    private IEventsXLoader? next;

    public IEventsXLoader SetNext(IEventsXLoader loader)
    {
        next = loader;
        return loader;
    }

    public virtual Task<EventsCurrentResponse?> LoadDataAsync() => next?.LoadDataAsync() ?? Task.FromResult<EventsCurrentResponse?>(null);
}
