namespace Tiles.DailyChallenges.Rewards;

/// <summary>Lends the meta scene's provider to the app-wide daily rewards for as long as the scene lives.</summary>
public sealed class DailyChallengeRewardsAnimationParamsProviderHandler(IDailyChallengeRewardsAnimationParamsProvider rewardsAnimationParamsProvider, DailyChallengeRewards rewards)
    : IInitializable, IDisposable
{
    public void Initialize() => rewards.RegisterRewardsAnimationParamsProvider(rewardsAnimationParamsProvider);

    // A scene that starts before the last one is torn down keeps its own provider.
    public void Dispose()
    {
        if (rewards.IsRegistered(rewardsAnimationParamsProvider))
            rewards.UnregisterRewardsAnimationParamsProvider();
    }
}
