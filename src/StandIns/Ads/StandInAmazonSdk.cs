using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>The publisher ad service: each bid request answers at once with a response object, or fails when told.</summary>
public sealed class StandInAmazonSdk : IAmazonSdk
{
    public string? AppKey { get; private set; }

    public bool Logging { get; private set; }

    public bool Testing { get; private set; }

    public bool FailBids { get; set; }

    public List<string> BidRequests { get; } = [];

    public void Initialize(string appKey) => AppKey = appKey;

    public void EnableLogging(bool enabled) => Logging = enabled;

    public void EnableTesting(bool enabled) => Testing = enabled;

    public object CreateNetworkInfo(string mediation) => "network:" + mediation;

    public IAmazonAdRequest CreateInterstitialRequest(string slotId, object networkInfo) => new Request(this, $"interstitial {slotId} {networkInfo}");

    public IAmazonAdRequest CreateBannerRequest(int width, int height, string slotId, object networkInfo) => new Request(this, $"banner {width}x{height} {slotId} {networkInfo}");

    /// <summary>Answers when loaded: a bid, or "no bid" when told to fail.</summary>
    private sealed class Request(StandInAmazonSdk owner, string description) : IAmazonAdRequest
    {
        public void LoadAd(Action<object> onSuccess, Action<object> onFailure)
        {
            owner.BidRequests.Add(description);
            if (owner.FailBids)
                onFailure("no bid");
            else
                onSuccess("bid:" + description);
        }
    }
}
