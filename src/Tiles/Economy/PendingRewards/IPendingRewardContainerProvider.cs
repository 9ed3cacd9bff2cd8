namespace Tiles.Economy.PendingRewards;

public interface IPendingRewardContainerProvider
{
    /// <summary>One live container per id; none for an empty or blank id.</summary>
    T? GetOrCreate<T>(string? id) where T : class, IPendingRewardContainer;
}
