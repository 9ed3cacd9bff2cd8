namespace Tiles.Economy.PendingRewards;

/// <summary>The queue in order, oldest first.</summary>
public interface IPendingRewardContainerReader<out T> : IReadOnlyCollection<T>
{
    T? Dequeue();

    T? Peek();
}
