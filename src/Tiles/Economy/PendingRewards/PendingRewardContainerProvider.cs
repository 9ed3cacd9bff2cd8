/*
 * Caches containers by case-sensitive id, so users of one id share one queue in memory.
 */
namespace Tiles.Economy.PendingRewards;

public sealed class PendingRewardContainerProvider(PendingRewardContainerFactory pendingRewardContainerFactory) : IPendingRewardContainerProvider
{
    private readonly Dictionary<string, IPendingRewardContainer> pendingRewardContainers = new(StringComparer.Ordinal);

    public T? GetOrCreate<T>(string? id) where T : class, IPendingRewardContainer
    {
        if (string.IsNullOrWhiteSpace(id))
            return null;
        // The cast throws if the id was first requested as an incompatible type, so keep one
        // container type per id.
        if (pendingRewardContainers.TryGetValue(id, out var existing))
            return (T)existing;
        var created = pendingRewardContainerFactory.Create<T>(id);
        pendingRewardContainers[id] = created;
        return created;
    }
}
