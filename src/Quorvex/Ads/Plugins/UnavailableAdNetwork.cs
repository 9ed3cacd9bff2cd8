using Newtonsoft.Json.Linq;

namespace Quorvex.Ads.Plugins;

/// <summary>
/// No network plugin on this platform: it is ready at once and answers every load, show and bidding token with a
/// failure, so its units keep cycling through their retries instead of waiting.
/// </summary>
public sealed class UnavailableAdNetwork : IAdNetworkPlugin
{
    public const string Reason = "no ad network on this platform";

    private IAdCallbackReceiver? receiver;

    public void Configure(string callbackObjectName, IAdCallbackReceiver callbackReceiver) => receiver = callbackReceiver;

    public bool IsInitialized() => true;

    public IAdNetworkUnit GetInterstitialAdUnit(string adUnitId) => new Unit(this, adUnitId, "OnInterstitial", "OnInterstitialAdFailedToDisplayEvent");

    public IAdNetworkUnit GetRewardedVideoAdUnit(string adUnitId) => new Unit(this, adUnitId, "OnRewardedAd", "OnRewardedAdFailedToDisplayEvent");

    private void Send(JObject message) => receiver?.Notify(message.ToString(Newtonsoft.Json.Formatting.None));

    private sealed class Unit(UnavailableAdNetwork owner, string id, string prefix, string displayFailed) : IAdNetworkUnit
    {
        public void RequestWithCpmFloor(float cpmFloor, bool testMode) => LoadFailed();

        public void RequestWithBidPayload(string bidPayload, bool testMode) => LoadFailed();

        public void Show() => owner.Send(new JObject { ["action"] = displayFailed, ["adunit_id"] = id, ["error_message"] = Reason });

        public void RequestBiddingToken() => owner.Send(new JObject { ["action"] = "OnTokenCollectionFailed", ["adUnitId"] = id, ["error"] = Reason });

        private void LoadFailed() => owner.Send(new JObject { ["action"] = prefix + "LoadFailedEvent", ["adunit_id"] = id, ["error_message"] = Reason });
    }
}
