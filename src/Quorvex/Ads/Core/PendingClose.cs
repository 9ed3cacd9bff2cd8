using Quorvex.Ads.Plugins;

namespace Quorvex.Ads.Core;

/// <summary>
/// The close callbacks of the show in progress. Each is taken and cleared before it runs, so a show started from inside
/// it (the second ad of a pair) keeps its own, and it runs even when a listener before it threw.
/// </summary>
public sealed class PendingClose
{
    private Action? interstitial;
    private Action<bool>? rewarded;

    /// <summary>Whether the rewarded video in progress has paid.</summary>
    public bool RewardEarned { get; set; }

    public void SetInterstitial(Action? callback) => interstitial = callback;

    public void SetRewarded(Action<bool>? callback)
    {
        RewardEarned = false;
        rewarded = callback;
    }

    public void CloseInterstitial()
    {
        var callback = interstitial;
        interstitial = null;
        Guarded.Run(() => callback?.Invoke());
    }

    public void CloseRewarded()
    {
        var callback = rewarded;
        rewarded = null;
        var result = RewardEarned;
        Guarded.Run(() => callback?.Invoke(result));
    }
}
