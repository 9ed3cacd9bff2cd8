namespace Tiles.Ads.RewardedVideo;

/// <summary>
/// Keeps a control in step with the rewarded video's state: applies the state now and on every change, until
/// disposed with the control. A missing provider follows nothing.
/// </summary>
public sealed class RewardedVideoStateFollower : IDisposable
{
    private readonly IRewardedVideoStateProvider? provider;
    private readonly Action<RewardedVideoState> apply;

    public RewardedVideoStateFollower(IRewardedVideoStateProvider? provider, Action<RewardedVideoState> apply)
    {
        this.provider = provider;
        this.apply = apply;
        if (provider is null)
            return;
        provider.StateUpdated += apply;
        apply(provider.State);
    }

    public void Dispose()
    {
        if (provider is not null)
            provider.StateUpdated -= apply;
    }
}
