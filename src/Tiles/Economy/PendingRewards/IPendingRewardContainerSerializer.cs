/*
 * Turns containers into JSON text that the storage can parse, and back.
 */
namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainerSerializer
{
    string Serialize(IPendingRewardContainer container);

    T? Deserialize<T>(string storedObject);
}
