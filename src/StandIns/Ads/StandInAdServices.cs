/*
 * Stands in for two ad services by remembering what it is given. The bid service records its
 * settings and requests and answers through callbacks; the signal store keeps values by name.
 */
using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>The publisher ad service: each bid request answers at once with a response object, or fails when told.</summary>
public sealed class StandInAmazonSdk : IAmazonSdk
{
    public string? AppKey { get; private set; }

    public bool Logging { get; private set; }

    public bool Testing { get; private set; }

    public bool FailBids { get; set; }

    /// <summary>
    /// Holds failed requests too, since each is added before the outcome is chosen.
    /// </summary>
    public List<string> BidRequests { get; } = [];

    public void Initialize(string appKey) => AppKey = appKey;

    public void EnableLogging(bool enabled) => Logging = enabled;

    public void EnableTesting(bool enabled) => Testing = enabled;

    public void LoadInterstitialBid(string slotId, Action<object> onSuccess, Action<object> onFailure) => Answer("interstitial " + slotId, onSuccess, onFailure);

    public void LoadBannerBid(int width, int height, string slotId, Action<object> onSuccess, Action<object> onFailure) =>
        Answer($"banner {width}x{height} {slotId}", onSuccess, onFailure);

    /// <summary>
    /// One of the two callbacks runs before this returns, so callers must be ready for it
    /// beforehand. A 320 by 50 banner for slot "s" succeeds with "bid:banner 320x50 s".
    /// </summary>
    private void Answer(string request, Action<object> onSuccess, Action<object> onFailure)
    {
        BidRequests.Add(request);
        if (FailBids)
            onFailure("no bid");
        else
            onSuccess("bid:" + request);
    }
}

/// <summary>A network's publisher-signal singleton: it keeps the signals it was given until cleared.</summary>
public sealed class StandInPublisherSignals : IPublisherSignalsPlugin
{
    /// <summary>
    /// One value per signal name: setting a name again replaces the old value, even with one of
    /// another type.
    /// </summary>
    public Dictionary<string, object> Values { get; } = [];

    public void SetLast30DaysUserPltvUsd(double value) => Values["last_30_days_user_pltv_usd"] = value;

    public void Set(string signal, int value) => Values[signal] = value;

    public void Set(string signal, double value) => Values[signal] = value;

    public void Set(string signal, string value) => Values[signal] = value;

    public void ClearAll() => Values.Clear();
}
