/*
 * Lets the provider and storage handle a container without knowing its entry type.
 */
namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainer
{
    string Id { get; }

    void Save();
}
