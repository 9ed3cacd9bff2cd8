using Tiles.LiveOpsEvents.Facade;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>Hands every kind's rewards the current scene's animation parameters, so chests fly from its bars.</summary>
public sealed class LiveOpsEventRewardsAnimationParamsProviderHandler(
    ILiveOpsEventRewardsAnimationParamsProvider provider, IEnumerable<ILiveOpsEventFacade> liveOpsEventFacades) : IInitializable, IDisposable
{
    private readonly ILiveOpsEventFacade[] facades = [.. liveOpsEventFacades];

    public void Initialize()
    {
        foreach (var facade in facades)
            facade.Rewards.RegisterRewardsAnimationParamsProvider(provider);
    }

    public void Dispose()
    {
        foreach (var facade in facades)
            facade.Rewards.UnregisterRewardsAnimationParamsProvider();
    }
}
