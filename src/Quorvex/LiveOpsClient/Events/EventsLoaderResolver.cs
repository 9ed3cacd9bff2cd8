/*
 * Maps tokens to events loaders, so that code knowing only a token can run the loader behind it.
 * Loaders must be added before they are asked for.
 */
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

public sealed class EventsLoaderResolver
{
    private readonly Dictionary<string, IDataLoader<EventsCurrentResponse>> loaders = [];

    /// <summary>
    /// Adding a token again replaces its loader.
    /// </summary>
    public void AddEventsLoader(string token, IDataLoader<EventsCurrentResponse> loader) => loaders[token] = loader;

    /// <summary>A token never added is a programming error.</summary>
    public IDataLoader<EventsCurrentResponse> GetEventsLoader(string token) =>
        loaders.TryGetValue(token, out var loader) ? loader : throw new InvalidOperationException($"[QVXLiveOps][Events] No events loader \"{token}\"");
}
