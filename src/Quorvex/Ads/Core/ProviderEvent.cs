namespace Quorvex.Ads.Core;

/// <summary>The event kinds whose payload conversion a provider may skip when nobody listens.</summary>
public enum ProviderEvent
{
    InterstitialLoaded,
    InterstitialFailedToLoad,
    InterstitialShown,
    InterstitialClicked,
    RewardedLoaded,
    RewardedFailedToLoad,
    RewardedShown,
    RewardedClicked,
}
