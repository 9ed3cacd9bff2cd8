/*
 * Plays the part of an ad network's plugin without any network. Configure names the receiver and
 * starts the readiness count; units are then fetched by id and asked to load, show or give a
 * token. Loads and tokens answer some frames later, and every outcome passes through Send as JSON
 * text. A successful load gives the unit a creative, Show needs that creative, and closing the ad
 * uses it up, so each completed show needs another load.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>
/// One ad network's plugin: ready after a few frames, fills or fails by floor, hands out bidding tokens, and shows its
/// sample ad, reporting revenue, click, reward and hidden in that order as event texts to the named scene object.
/// </summary>
public sealed class StandInAdNetwork(Runtime run, string network) : IAdNetworkPlugin
{
    private readonly Dictionary<string, Unit> units = [];
    private string callbackObject = string.Empty;
    private long readyAtFrame;
    private IAdCallbackReceiver? receiver;

    public string Network { get; } = network;

    public AdFill Fill { get; } = new();

    /// <summary>Frames after configuration before the network SDK reports ready.</summary>
    public int InitFrames { get; set; } = 2;

    public bool FailTokens { get; set; }

    /// <summary>The network SDK never reports ready, as when it fails to start.</summary>
    public bool NeverInitialize { get; set; }

    /// <summary>
    /// Every message in sending order, kept whichever way it was delivered.
    /// </summary>
    public List<string> Sent { get; } = [];

    public SampleAdView? Showing { get; private set; }

    /// <summary>Reports through the callback interface, as a plugin may, instead of engine messages.</summary>
    public bool UseReceiver { get; set; }

    public void Configure(string callbackObjectName, IAdCallbackReceiver receiver)
    {
        callbackObject = callbackObjectName;
        this.receiver = receiver;
        // InitFrames is read here, so changing it later has no effect until the next Configure.
        // Configured at frame 10 with 2 frames, the network is ready from frame 12.
        readyAtFrame = run.Time.Frame + InitFrames;
    }

    public bool IsInitialized() => !NeverInitialize && run.Time.Frame >= readyAtFrame;

    public IAdNetworkUnit GetInterstitialAdUnit(string adUnitId) => UnitFor(adUnitId, rewarded: false);

    public IAdNetworkUnit GetRewardedVideoAdUnit(string adUnitId) => UnitFor(adUnitId, rewarded: true);

    /// <summary>
    /// Returns the same unit for a repeated id, because the creative a load stores must still be
    /// there when Show is called.
    /// </summary>
    private Unit UnitFor(string id, bool rewarded)
    {
        if (!units.TryGetValue(id, out var unit))
            units[id] = unit = new Unit(this, id, rewarded);
        return unit;
    }

    private void Send(JObject message)
    {
        var text = message.ToString(Formatting.None);
        // Recorded before delivery, so a handler that sends again in response keeps the list in
        // order.
        Sent.Add(text);
        if (UseReceiver && receiver is not null)
            receiver.Notify(text);
        else
            EngineMessages.Post(run, callbackObject, "MessageFromNative", text);
    }

    private sealed class Unit(StandInAdNetwork owner, string id, bool rewarded) : IAdNetworkUnit
    {
        private string Prefix => rewarded ? "OnRewardedAd" : "OnInterstitial";

        /// <summary>
        /// The loaded ad's id, or null when there is nothing to show.
        /// </summary>
        private string? Creative { get; set; }

        /// <summary>
        /// Whether it fills and at what price are settled at the request, before the wait, so
        /// changing Fill meanwhile does not alter the answer. At the default price of 2.5 a floor
        /// of 3 fails, while 2 or any negative floor fills.
        /// </summary>
        public void RequestWithCpmFloor(float cpmFloor, bool testMode) => Load(owner.Fill.Fills(cpmFloor), owner.Fill.Price).Forget();

        /// <summary>
        /// No floor applies to a bid; it fills for any payload that is not empty, unless loads are
        /// told to fail.
        /// </summary>
        public void RequestWithBidPayload(string bidPayload, bool testMode) =>
            Load(!owner.Fill.FailLoads && !owner.Fill.Offline && bidPayload.Length > 0, owner.Fill.Price).Forget();

        private async Task Load(bool fills, float price)
        {
            await Wait.Frames(owner.Fill.LoadFrames);
            if (!fills)
            {
                owner.Send(new JObject { ["action"] = (rewarded ? "OnRewardedAd" : "OnInterstitial") + "LoadFailedEvent", ["adunit_id"] = id, ["error_message"] = "no fill" });
                return;
            }
            // The count of messages sent so far ends the id; the loaded event then adds one, so
            // the next load gets another number.
            Creative = owner.Network + "_creative_" + owner.Sent.Count;
            owner.Send(Ad(rewarded ? "OnRewardedAdLoadedEvent" : "OnInterstitialLoadedEvent", price));
        }

        /// <summary>
        /// The price is per thousand impressions, so one ad earns a thousandth of it: 2.5 becomes
        /// 0.0025.
        /// </summary>
        private JObject Ad(string action, float price) => new()
        {
            ["action"] = action,
            ["adunit_id"] = id,
            ["network_name"] = owner.Network,
            ["creative_id"] = Creative,
            ["revenue"] = price / 1000.0,
        };

        public void Show()
        {
            if (owner.Fill.FailShows || Creative is null)
            {
                // The two kinds spell the middle differently; the results are
                // OnRewardedAdFailedToDisplayEvent and OnInterstitialAdFailedToDisplayEvent.
                owner.Send(new JObject { ["action"] = Prefix + (rewarded ? "FailedToDisplayEvent" : "AdFailedToDisplayEvent"), ["adunit_id"] = id, ["error_message"] = "cannot show" });
                return;
            }
            // Read once, so all events of this showing report the same revenue even if Fill
            // changes.
            var price = owner.Fill.Price;
            var view = SampleAdView.Open(owner.Network, rewarded, owner.Fill);
            owner.Showing = view;
            owner.Send(Ad(rewarded ? "OnRewardedAdRevenuePaidEvent" : "OnInterstitialAdRevenuePaidEvent", price));
            view.Clicked = () => owner.Send(Ad(rewarded ? "OnRewardedAdClickedEvent" : "OnInterstitialClickedEvent", price));
            view.Rewarded = () => owner.Send(Ad("OnRewardedAdReceivedRewardEvent", price));
            view.Closed = _ =>
            {
                // Showing is cleared first, so a handler of the hidden event sees no ad on screen;
                // Creative is cleared last, because that event still carries its id.
                owner.Showing = null;
                owner.Send(Ad(rewarded ? "OnRewardedAdHiddenEvent" : "OnInterstitialHiddenEvent", price));
                Creative = null;
            };
        }

        public void RequestBiddingToken() => Token().Forget();

        /// <summary>
        /// Token events name the unit "adUnitId", unlike the "adunit_id" of the ad events, so a
        /// reader must handle both keys.
        /// </summary>
        private async Task Token()
        {
            await Wait.NextFrame();
            // A network that is still starting hands out tokens; one whose SDK never starts cannot.
            owner.Send(owner.FailTokens || owner.NeverInitialize
                ? new JObject { ["action"] = "OnTokenCollectionFailed", ["adUnitId"] = id, ["error"] = owner.NeverInitialize ? "the network SDK did not start" : "no token" }
                : new JObject { ["action"] = "OnTokenCollected", ["adUnitId"] = id, ["token"] = "tok-" + owner.Network + "-" + id });
        }
    }
}
