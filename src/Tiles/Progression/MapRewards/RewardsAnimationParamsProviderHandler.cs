namespace Tiles.Progression.MapRewards;

/// <summary>Lends the scene's provider to the app-wide rewards for as long as the scene lives.</summary>
public sealed class RewardsAnimationParamsProviderHandler(IRewardsAnimationParamsProvider provider, Rewards rewards) : IInitializable, IDisposable
{
    public void Initialize() => rewards.RegisterRewardsAnimationParamsProvider(provider);

    // A scene that starts before the last one is torn down keeps its own provider.
    public void Dispose()
    {
        if (rewards.IsRegistered(provider))
            rewards.UnregisterRewardsAnimationParamsProvider();
    }
}
