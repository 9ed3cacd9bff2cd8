using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>What the game's events load awaits: the head of the chain.</summary>
public sealed class EventsXDataLoader(IEventsXLoader loader) : IDataLoader<EventsCurrentResponse>
{
    public Task<EventsCurrentResponse?> LoadDataAsync() => loader.LoadDataAsync();
}
