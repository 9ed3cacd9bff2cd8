/*
 * Runs interstitial loads as an auction and feeds the result back into the events of the base
 * provider. RequestInterstitial starts a background task that asks the plugin for a token and
 * awaits it; ProcessCallback completes that wait when the token event arrives. The task then posts
 * a bid request, checks the first bid against the floor and hands its payload to the plugin. Three
 * dictionaries keyed by ad-unit id link these steps, and ConvertAdInfo and ConvertErrorInfo read
 * two of them to add price and auction id to later plugin events. Subclasses supply the bidder's
 * name and request body.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Http;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;
using HttpMethod = Quorvex.Platform.Http.HttpMethod;

namespace Quorvex.Ads.Native;

/// <summary>
/// A network whose interstitials are bought in a server-side auction: a bidding token from the plugin, a bid request to
/// the bidding server, and the winning bid's payload back to the plugin. Rewarded videos load by plain floor.
/// </summary>
public abstract class NativeBksAdProvider : NativeAdProvider
{
    public const string AuctionPath = "/bks/auction";
    public const string ProductionDomain = "bks.quorvex.invalid";
    public const string StagingUrl = "https://staging.bks.quorvex.invalid";

    /// <summary>
    /// The latest token request of each ad unit. An entry stays after it is answered, so "not
    /// requested" means that no token was ever requested for that unit.
    /// </summary>
    private readonly Dictionary<string, TaskCompletionSource<(BiddingTokenInfo?, ErrorInfo?)>> tokenRequests = [];
    /// <summary>
    /// Filled together with auctionIds, only once a bid has passed the floor, and cleared together
    /// before the next bid request.
    /// </summary>
    private readonly Dictionary<string, BiddingServerResponse> bidResponses = [];
    private readonly Dictionary<string, string> auctionIds = [];

    public event Action<BiddingTokenInfo>? TokenCollected;

    public event Action<ErrorInfo>? TokenFailedToCollect;

    /// <summary>
    /// The key under which this bidder's request body is placed in BidderData.
    /// </summary>
    public abstract string BksName { get; }

    /// <summary>
    /// Builds the body sent for this bidder; called once per auction, after the token and the idfa
    /// are known.
    /// </summary>
    public abstract JObject CreateBiddingRequest(string auctionId, string biddingToken, string adUnitId, float cpmFloor, string idfa);

    /// <summary>
    /// Returns at once; the outcome arrives through events. The settings argument is not used here.
    /// </summary>
    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings) => Engine.Tasks.TaskExtensions.Forget(Run(adUnitId, cpmFloor));

    /// <summary>
    /// Unlike a floor load, the auction does not wait for the network SDK to be ready: the token request goes out at
    /// once, and the plugin answers it when it can.
    /// </summary>
    private async Task Run(string adUnitId, float cpmFloor)
    {
        // Nobody awaits this task, so an exception in any step, such as a malformed server URL or
        // a failing HTTP call, is turned into a failed-load event here; otherwise the caller would
        // hear nothing.
        try
        {
            await RequestInterstitialAsync(adUnitId, cpmFloor);
        }
        catch (Exception exception)
        {
            Quorvex.Platform.Logging.Logger.LogException(exception);
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "Exception with message: \"" + exception.Message + "\"" });
        }
    }

    /// <summary>Loads a given payload directly.</summary>
    public void RequestInterstitial(string adUnitId, string bidPayload) =>
        GetAndroidInterstitialAdUnit(adUnitId).RequestWithBidPayload(bidPayload, TestMode);

    public void RequestBiddingToken(string adUnitId)
    {
        // Stored before the plugin is called, because a plugin may answer inside the call, as
        // UnavailableAdNetwork does, and the callback must find the entry.
        tokenRequests[adUnitId] = new TaskCompletionSource<(BiddingTokenInfo?, ErrorInfo?)>();
        GetAndroidInterstitialAdUnit(adUnitId).RequestBiddingToken();
    }

    /// <summary>The launch value "bksurl", else the production host named by the app id, else the staging host.</summary>
    public string GetServerUrl()
    {
        var launch = CommandLine.Get("bksurl");
        if (!string.IsNullOrEmpty(launch))
            return launch;
        // With the app id "demo", the production host is "demo." followed by ProductionDomain.
        return Proxy.AppInfo.ProductionServerEnvironment ? $"https://{Proxy.AppInfo.AppId}.{ProductionDomain}" : StagingUrl;
    }

    /// <summary>
    /// Each early return raises the failed-load event first, so a refused auction still gives the
    /// unit an answer. From the bid request onwards the error also carries the auction id.
    /// </summary>
    private async Task RequestInterstitialAsync(string adUnitId, float cpmFloor)
    {
        RequestBiddingToken(adUnitId);
        // Resumes when OnTokenCollected or OnTokenCollectionFailed sets the result; the pair holds
        // either a token or an error.
        var (token, tokenError) = await tokenRequests[adUnitId].Task;
        if (tokenError is not null || token is null)
        {
            var message = tokenError?.Message ?? string.Empty;
            Logger.Error?.Log(Tag + " Failed to get bidding token for ad unit \"" + adUnitId + "\" with error: " + message);
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "Failed to get bidding token: " + message });
            return;
        }
        var client = new EngineHttpClient { BaseUri = new Uri(GetServerUrl()) };
        var idfa = await Proxy.IDFA.Get();
        var auctionId = Guid.NewGuid().ToString("D");
        var request = new BiddingServerRequest { BidderData = { [BksName] = CreateBiddingRequest(auctionId, token.Token, adUnitId, cpmFloor, idfa) } };
        // The previous auction's data goes before the new request is sent, so that if this one
        // fails, later events are not labelled with the old price or id.
        auctionIds.Remove(adUnitId);
        bidResponses.Remove(adUnitId);
        Logger.Info?.Log(Tag + " Starting bidding request for ad unit \"" + adUnitId + "\"");
        var answer = await client.SendAsync<BiddingServerRequest, BiddingServerResponse, BiddingServerErrorResponse>(AuctionPath, HttpMethod.POST, request);
        if (!answer.IsSuccessful)
        {
            Logger.Info?.Log(Tag + " Bidding request failed for ad unit \"" + adUnitId + "\"");
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, AuctionId = auctionId, Message = "Bid request failed" });
            return;
        }
        // A successful answer without a bid list counts as zero bids.
        var bids = answer.Data!.Bids ?? [];
        Logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][{0}] Bidding request for ad unit \"{1}\" completed with {2} bids", NameForLogs, adUnitId, bids.Count));
        if (bids.Count == 0)
        {
            RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, AuctionId = auctionId, Message = "Bidder made no bids" });
            return;
        }
        // Only the first bid is considered, and ConvertAdInfo reads the same one for revenue. A
        // price equal to the floor passes: with a floor of 2, a bid of 2 is loaded and 1.9 is
        // refused.
        var bid = bids[0];
        if (bid.Price < cpmFloor)
        {
            RaiseInterstitialFailedToLoad(new ErrorInfo
            {
                AdUnit = adUnitId,
                AuctionId = auctionId,
                Message = string.Format(CultureInfo.InvariantCulture, "Bidder made a bid for ad unit \"{0}\" of {1} which was below the floor of {2}", adUnitId, bid.Price, cpmFloor),
            });
            return;
        }
        // Both entries must be in place before the plugin gets the payload, since its load events
        // are converted with them.
        bidResponses[adUnitId] = answer.Data;
        auctionIds[adUnitId] = auctionId;
        GetAndroidInterstitialAdUnit(adUnitId).RequestWithBidPayload(bid.SdkRenderingData?.BidPayload ?? string.Empty, TestMode);
    }

    public override void ProcessCallback(string json)
    {
        // The base class handles the message first; the text is then parsed again for the two
        // token events, and other actions fall through the switch untouched.
        base.ProcessCallback(json);
        try
        {
            var payload = JObject.Parse(json);
            switch (payload.Value<string>("action"))
            {
                case "OnTokenCollected":
                    OnTokenCollected(payload);
                    break;
                case "OnTokenCollectionFailed":
                    OnTokenCollectionFailed(payload);
                    break;
            }
        }
        catch (Exception exception)
        {
            Quorvex.Platform.Logging.Logger.LogException(exception);
        }
    }

    /// <summary>
    /// The waiting request is answered before anyone else hears of the token; a payload with a unit but no token fails
    /// that request, so its unit never stays loading. A token that nobody asked for is still raised, then reported.
    /// </summary>
    private void OnTokenCollected(JObject payload)
    {
        var adUnit = RequiredText(payload, "adUnitId");
        var pending = tokenRequests.GetValueOrDefault(adUnit);
        if (payload.Value<string>("token") is not { } token)
        {
            (pending ?? throw NotRequested(adUnit)).TrySetResult((null, new ErrorInfo { AdUnit = adUnit, Message = "The token event has no token" }));
            return;
        }
        var info = new BiddingTokenInfo { AdUnit = adUnit, Token = token };
        // TrySetResult ignores a repeated answer to the same request instead of throwing, and the
        // event below is still raised.
        pending?.TrySetResult((info, null));
        TokenCollected?.SafeInvoke(info);
        if (pending is null)
            throw NotRequested(adUnit);
    }

    /// <summary>
    /// Follows the order of OnTokenCollected: the waiting load gets the error first, then the
    /// subscribers, and an error for a unit without a request is reported last.
    /// </summary>
    private void OnTokenCollectionFailed(JObject payload)
    {
        var adUnit = RequiredText(payload, "adUnitId");
        var error = new ErrorInfo { AdUnit = adUnit, Message = payload.Value<string>("error") ?? string.Empty };
        var pending = tokenRequests.GetValueOrDefault(adUnit);
        pending?.TrySetResult((null, error));
        TokenFailedToCollect?.SafeInvoke(error);
        if (pending is null)
            throw NotRequested(adUnit);
    }

    /// <summary>
    /// Thrown by the token handlers inside ProcessCallback's try block, so it ends as a log entry
    /// and does not reach the plugin.
    /// </summary>
    private static InvalidOperationException NotRequested(string adUnitId) =>
        new("No bidding token was requested for ad unit \"" + adUnitId + "\"");

    public override AdInfo ConvertAdInfo(JObject payload)
    {
        var info = base.ConvertAdInfo(payload);
        // The bid price is per thousand impressions, so one impression earns a thousandth: a price
        // of 2.5 gives 0.0025. A unit without a stored auction keeps the base class's values.
        if (bidResponses.TryGetValue(info.AdUnitId, out var response) && response.Bids is { Count: > 0 } bids)
            info.Revenue = bids[0].Price * 0.001f;
        if (auctionIds.TryGetValue(info.AdUnitId, out var auction))
            info.AuctionId = auction;
        return info;
    }

    public override ErrorInfo ConvertErrorInfo(JObject payload)
    {
        var error = base.ConvertErrorInfo(payload);
        if (auctionIds.TryGetValue(error.AdUnit, out var auction))
            error.AuctionId = auction;
        return error;
    }

    /// <summary>The ad-unit id up to its first "_".</summary>
    protected static string FirstPart(string adUnitId) => adUnitId.Split('_')[0];

    protected static JObject Device(string idfa) => new()
    {
        ["ifa"] = idfa,
        ["lmt"] = 0,
        ["dnt"] = 0,
        ["os"] = "android",
        ["osv"] = Environment.OSVersion.VersionString.Replace("iOS ", string.Empty),
    };

    /// <summary>
    /// Wraps a single full-screen impression in an array, as a bid request expects a list; the
    /// floor goes out unchanged as "bidfloor".
    /// </summary>
    protected static JArray Impressions(string adUnitId, float cpmFloor, JObject? ext)
    {
        var impression = new JObject
        {
            ["id"] = "wont-affect-bidding-but-cant-be-null",
            ["instl"] = 1,
            ["tagid"] = adUnitId,
            ["bidfloor"] = cpmFloor,
            ["secure"] = 1,
            ["banner"] = new JObject { ["w"] = 0, ["h"] = 0 },
        };
        // Without an extension the key is left out, not written as null.
        if (ext is not null)
            impression["ext"] = ext;
        return [impression];
    }

    protected static string AppVersion => Platform.Plugins.PlatformPlugins.Current.Device.AppVersion;

    protected static string BundleId => Platform.Sdk.SDKCore.Settings.BundleIdentifier;
}
