namespace Tiles.Economy.PendingRewards;

/// <summary>Builds a container through the dependency container, so its storage is injected.</summary>
public sealed class PendingRewardContainerFactory(Container diContainer)
{
    public T Create<T>(string id) where T : IPendingRewardContainer => (T)diContainer.Instantiate(typeof(T), id);
}
