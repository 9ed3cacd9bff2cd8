using Engine.Injection;

namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainerProvider
{
    /// <summary>One live container per id; none for an empty or blank id.</summary>
    T? GetOrCreate<T>(string? id) where T : class, IPendingRewardContainer;
}

/// <summary>Builds a container through the dependency container, so its storage is injected.</summary>
public sealed class PendingRewardContainerFactory(Container diContainer)
{
    public T Create<T>(string id) where T : IPendingRewardContainer => (T)diContainer.Instantiate(typeof(T), id);
}

public sealed class PendingRewardContainerProvider(PendingRewardContainerFactory pendingRewardContainerFactory) : IPendingRewardContainerProvider
{
    private readonly Dictionary<string, IPendingRewardContainer> pendingRewardContainers = new(StringComparer.Ordinal);

    public T? GetOrCreate<T>(string? id) where T : class, IPendingRewardContainer
    {
        if (string.IsNullOrWhiteSpace(id))
            return null;
        if (pendingRewardContainers.TryGetValue(id, out var existing))
            return (T)existing;
        var created = pendingRewardContainerFactory.Create<T>(id);
        pendingRewardContainers[id] = created;
        return created;
    }
}
