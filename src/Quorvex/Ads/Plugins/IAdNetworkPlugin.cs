namespace Quorvex.Ads.Plugins;

/// <summary>One network's plugin: reports its events as JSON texts to the named scene object or the receiver.</summary>
public interface IAdNetworkPlugin
{
    void Configure(string callbackObjectName, IAdCallbackReceiver receiver);

    bool IsInitialized();

    IAdNetworkUnit GetInterstitialAdUnit(string adUnitId);

    IAdNetworkUnit GetRewardedVideoAdUnit(string adUnitId);
}
