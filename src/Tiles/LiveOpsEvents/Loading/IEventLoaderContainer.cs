namespace Tiles.LiveOpsEvents.Loading;

/// <summary>The two sources of one kind's events: the shared server loader and the kind's own store.</summary>
public interface IEventLoaderContainer
{
    EventLoaderFromLiveOps LiveOpsEventLoader { get; }

    EventLoaderFromSimpleStorage StorageEventLoader { get; }
}
