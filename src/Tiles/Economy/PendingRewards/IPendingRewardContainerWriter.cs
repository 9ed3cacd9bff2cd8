/*
 * The adding side of a queue; a writer of a base entry type also accepts derived entries.
 */
namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainerWriter<in T>
{
    void Enqueue(T? pendingReward);
}
