/*
 * Pairs the server loader with a kind's own store, handing back the same two instances it was
 * given.
 */
namespace Tiles.LiveOpsEvents.Loading;

public sealed class EventLoadersContainer(EventLoaderFromLiveOps liveOpsEventLoader, EventLoaderFromSimpleStorage storageEventLoader) : IEventLoaderContainer
{
    public EventLoaderFromLiveOps LiveOpsEventLoader { get; } = liveOpsEventLoader;

    public EventLoaderFromSimpleStorage StorageEventLoader { get; } = storageEventLoader;
}
