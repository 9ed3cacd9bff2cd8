namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainer
{
    string Id { get; }

    void Save();
}

/// <summary>The queue in order, oldest first.</summary>
public interface IPendingRewardContainerReader<out T> : IReadOnlyCollection<T>
{
    T? Dequeue();

    T? Peek();
}

public interface IPendingRewardContainerWriter<in T>
{
    void Enqueue(T? pendingReward);
}
