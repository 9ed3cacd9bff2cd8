/*
 * Persists containers by id; Load gives null when nothing usable is stored.
 */
namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainerStorage
{
    void Save(IPendingRewardContainer container);

    T? Load<T>(string pendingRewardContainerId) where T : class;
}
