/*
 * Carries one ad unit id through request, load, show and close, on top of a provider whose events
 * are shared between units. Request takes a snapshot of the id and floor, sets IsLoading and calls
 * the provider; the answer comes back through the hooks, where each handler drops events for other
 * ids. Handlers update the unit's state first, then log, then call the public delegates, because a
 * listener such as the slot loader may request again from inside the call. Exceptions from the
 * provider are turned into the matching failure event. Destroy ends the cycle by detaching both
 * sides.
 */
using System.Globalization;
using Engine.Loop;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Stats;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Delivery;

/// <summary>
/// What the interstitial and the rewarded unit share: the request, the handling of its provider's events for its own
/// id, the show and the analytics fields. The two differ in texts, counters, ranking and the provider calls.
/// </summary>
public abstract class AdUnit : IAdUnit
{
    /// <summary>
    /// One instance for the unit's lifetime, so that Hook(false) hands the provider the same object
    /// that Hook(true) did.
    /// </summary>
    private readonly AdUnitHooks hooks;
    private readonly AnalyticsHelper analyticsHelper;
    private readonly PublisherSignals publisherSignals;
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private int requestCount;

    protected AdUnit(AdProvider provider, AnalyticsHelper analyticsHelper, PublisherSignals publisherSignals, AdStats statistics, string? tag, IAdUnitSettings settings)
    {
        Provider = provider;
        this.analyticsHelper = analyticsHelper;
        this.publisherSignals = publisherSignals;
        Statistics = statistics;
        Tag = tag;
        Settings = settings;
        Mediation = provider.Name;
        hooks = new AdUnitHooks(OnProviderLoaded, OnProviderFailedToLoad, OnProviderExpired, OnProviderShown, OnProviderClicked, OnProviderHidden, OnProviderFailedToDisplay);
        // This virtual call runs before the derived constructor body, and the override reads
        // Provider and Hooks, so both must be assigned above it.
        Hook(true);
        AdUnitId = settings.AdUnitId;
        AdInfo = AdInfo.Empty(AdUnitId);
    }

    public Action<IAdUnit, AdInfo>? OnLoaded { get; set; }

    public Action<IAdUnit, ErrorInfo>? OnFailedToLoad { get; set; }

    public Action<IAdUnit, AdInfo>? OnShown { get; set; }

    public Action<IAdUnit, AdInfo>? OnClicked { get; set; }

    public Action<IAdUnit, AdInfo>? OnHidden { get; set; }

    public Action<IAdUnit, ErrorInfo>? OnFailedToDisplay { get; set; }

    public Action<IAdUnit>? OnExpired { get; set; }

    public IAdUnitSettings Settings { get; }

    public bool IsConfigured => !string.IsNullOrEmpty(Settings.AdUnitId);

    public bool IsLoading { get; set; }

    public bool IsLoaded { get; set; }

    public string? Tag { get; }

    /// <summary>
    /// The id of the latest request, which provider events are matched against. Settings.AdUnitId
    /// can change at any read, and matching against it would lose the answer to a request already
    /// sent.
    /// </summary>
    public string AdUnitId { get; private set; }

    public AdInfo AdInfo { get; set; }

    public abstract double RankingRevenue { get; }

    public abstract string RankingRevenueDescription { get; }

    public string Mediation { get; }

    public abstract string AnalyticsType { get; }

    /// <summary>
    /// The floor sent with the latest request; -1 stands for no floor.
    /// </summary>
    public float CpmFloor { get; private set; } = -1;

    public CpmFloorProvider? CpmFloorProvider { get; set; }

    public int FunnelId { get; set; }

    public string? AdSlotId { get; set; }

    public AdStats.RequestSlotId? RequestSlotId { get; set; }

    public DateTime RequestStartedTime { get; private set; }

    protected AdProvider Provider { get; }

    protected AdStats Statistics { get; }

    /// <summary>"interstitial" or "rewarded video" in the log lines.</summary>
    protected abstract string KindText { get; }

    protected abstract string RequestEvent { get; }

    protected abstract string SuccessEvent { get; }

    protected abstract string FailedEvent { get; }

    protected abstract string ExpiredEvent { get; }

    protected abstract bool ReportsAuctionOnFailure { get; }

    /// <summary>
    /// Advances the counter of the unit's ad kind and returns the new value, so it must be called
    /// once per request.
    /// </summary>
    protected abstract int NextRequestCount();

    protected abstract void Hook(bool add);

    private protected AdUnitHooks Hooks => hooks;

    protected abstract void RequestFromProvider(string adUnitId, float cpmFloor);

    protected abstract void CheckIfExpiredInternal();

    protected abstract void ShowInternal(Action<bool>? callback);

    /// <summary>
    /// Starts a load unless the unit has no id, is loading or already holds an ad; such a call
    /// raises no event. The result arrives through OnLoaded or OnFailedToLoad, possibly before this
    /// method returns. The retryCount value is only reported to analytics.
    /// </summary>
    public void Request(int retryCount)
    {
        logger.Info?.Log($"[QVXSDK][Ads] Request {KindText} {this}");
        if (string.IsNullOrEmpty(Settings.AdUnitId) || IsLoading || IsLoaded)
        {
            logger.Info?.Log($"[QVXSDK][Ads] Request {KindText} skipped: configured={IsConfigured} loading={IsLoading} loaded={IsLoaded}");
            return;
        }
        publisherSignals.SetSignals();
        requestCount = NextRequestCount();
        // The funnel number comes from the lifetime statistics shared with other units: if the
        // stored value is 41, this request takes 42 and stores it. The unit keeps its copy so that
        // later events of this request carry the same number.
        FunnelId = Statistics.Lifetime.FunnelId + 1;
        Statistics.Lifetime.FunnelId = FunnelId;
        AdUnitId = Settings.AdUnitId;
        // The floor is read once per request, so the provider, the request event and the outcome
        // event all get the same value even if the floor rule moves on.
        CpmFloor = CpmFloorProvider?.CpmFloor ?? -1;
        LogEvent(RequestEvent, new Dictionary<string, object?>
        {
            ["count"] = requestCount,
            ["retry_count"] = retryCount,
            ["cpm_floor"] = CpmFloor,
        });
        RequestStartedTime = Time.UtcNow;
        // The settings may compute the id at each read, so the copy taken above is tested again
        // before the unit is marked as loading.
        if (string.IsNullOrEmpty(AdUnitId))
            return;
        // Set before the provider is called, because a provider may answer at once; setting it
        // afterwards would overwrite the state left by that answer.
        IsLoading = true;
        if (!Provider.Initialized)
        {
            // A network that failed to start never answers; its load fails, so the slot moves on and retries later.
            OnProviderFailedToLoad(new ErrorInfo { AdUnit = AdUnitId, Message = Provider.Name + " is not initialized" });
            return;
        }
        try
        {
            RequestFromProvider(AdUnitId, CpmFloor);
        }
        catch (Exception exception)
        {
            // A provider that throws would leave the unit loading for good and its slot silent; it failed to load.
            Quorvex.Platform.Logging.Logger.LogException(exception);
            OnProviderFailedToLoad(new ErrorInfo { AdUnit = AdUnitId, Message = exception.Message });
        }
    }

    public void CheckIfExpired() => CheckIfExpiredInternal();

    /// <summary>
    /// The callback runs once. A provider that throws while starting the show failed to display, and the show closes
    /// unrewarded, so no caller waits for a close that never comes.
    /// </summary>
    public void Show(Action<bool>? callback)
    {
        // The ad counts as spent once the show starts. The slot loads its next ad when this one is
        // hidden or fails to display, and Load would refuse while IsLoaded is still true.
        IsLoaded = false;
        var closed = false;
        // Lets the first result through and ignores later ones, for instance when the provider
        // reports a close and then throws.
        void Close(bool result)
        {
            if (closed)
                return;
            closed = true;
            callback?.Invoke(result);
        }
        try
        {
            ShowInternal(Close);
        }
        catch (Exception exception)
        {
            Quorvex.Platform.Logging.Logger.LogException(exception);
            // The error carries this unit's own id so that it passes the handler's id check.
            // Listeners hear of the failed display before the callback gets false.
            Plugins.Guarded.Run(() => OnProviderFailedToDisplay(new ErrorInfo { AdUnit = AdUnitId, Message = exception.Message }));
            Close(false);
        }
    }

    /// <summary>
    /// The layout calls this before it drops a unit. Clearing the delegates cuts off the slot and
    /// other listeners, and unhooking stops the provider from calling into the discarded unit.
    /// </summary>
    public virtual void Destroy()
    {
        OnLoaded = null;
        OnFailedToLoad = null;
        OnShown = null;
        OnClicked = null;
        OnHidden = null;
        OnFailedToDisplay = null;
        OnExpired = null;
        Hook(false);
    }

    /// <summary>
    /// Measured from the latest Request call, so it is meaningful only in the handlers that answer
    /// a load.
    /// </summary>
    private double MillisecondsSinceRequest => (Time.UtcNow - RequestStartedTime).TotalMilliseconds;

    /// <summary>
    /// Accepts the ad and announces it. The success event must be logged before OnLoaded, because
    /// the slot loader generates a new request slot id in its handler and the event would then
    /// carry the wrong one.
    /// </summary>
    private void OnProviderLoaded(AdInfo adInfo)
    {
        if (adInfo.AdUnitId != AdUnitId)
            return;
        AdInfo = adInfo;
        IsLoading = false;
        IsLoaded = true;
        logger.Info?.Log($"[QVXSDK][Ads] Loaded {KindText} {this}");
        var payload = new Dictionary<string, object?>
        {
            ["count"] = requestCount,
            ["time"] = MillisecondsSinceRequest,
            ["adunit_tag"] = Tag,
            ["cpm_floor"] = CpmFloor,
        };
        LogEvent(SuccessEvent, AnalyticsHelper.SetAdInfoAnalyticsPayload(payload, adInfo));
        OnLoaded?.Invoke(this, adInfo);
    }

    private void OnProviderFailedToLoad(ErrorInfo error)
    {
        if (error.AdUnit != AdUnitId)
            return;
        // Both flags are cleared before OnFailedToLoad, since the slot loader calls Load from that
        // handler and skips the slot while any unit is loading or loaded.
        IsLoading = false;
        IsLoaded = false;
        AdInfo = AdInfo.Empty(AdUnitId);
        logger.Info?.Log($"[QVXSDK][Ads] Failed to load {KindText} {this}");
        var payload = new Dictionary<string, object?>
        {
            ["count"] = requestCount,
            ["time"] = MillisecondsSinceRequest,
            ["cpm_floor"] = CpmFloor,
            ["error"] = error.Message,
        };
        if (ReportsAuctionOnFailure && !string.IsNullOrEmpty(error.AuctionId))
            payload["auction_id"] = error.AuctionId;
        LogEvent(FailedEvent, payload);
        OnFailedToLoad?.Invoke(this, error);
    }

    private void OnProviderExpired(string adUnitId)
    {
        if (adUnitId != AdUnitId)
            return;
        logger.Info?.Log($"[QVXSDK][Ads] Expired {KindText} {this}");
        // The network name is read here because the next statement replaces AdInfo with an empty
        // one.
        LogEvent(ExpiredEvent, new Dictionary<string, object?> { ["network"] = AdInfo.NetworkName });
        AdInfo = AdInfo.Empty(AdUnitId);
        OnExpired?.Invoke(this);
    }

    private void OnProviderShown(AdInfo adInfo)
    {
        if (adInfo.AdUnitId == AdUnitId)
            OnShown?.Invoke(this, adInfo);
    }

    private void OnProviderClicked(AdInfo adInfo)
    {
        if (adInfo.AdUnitId == AdUnitId)
            OnClicked?.Invoke(this, adInfo);
    }

    private void OnProviderHidden(AdInfo adInfo)
    {
        if (adInfo.AdUnitId != AdUnitId)
            return;
        // The unit forgets its ad, while listeners still get the details the provider passed in.
        AdInfo = AdInfo.Empty(AdUnitId);
        OnHidden?.Invoke(this, adInfo);
    }

    private void OnProviderFailedToDisplay(ErrorInfo error)
    {
        if (error.AdUnit != AdUnitId)
            return;
        logger.Info?.Log($"[QVXSDK][Ads] Failed to display {KindText} {this}");
        AdInfo = AdInfo.Empty(AdUnitId);
        OnFailedToDisplay?.Invoke(this, error);
    }

    /// <summary>
    /// Adds the fields common to all of the unit's events and sends them. It writes into the
    /// caller's dictionary and overwrites equal keys, so each call should pass a fresh one.
    /// </summary>
    private void LogEvent(string eventName, Dictionary<string, object?>? payload)
    {
        payload ??= [];
        payload["adunit"] = AdUnitId;
        payload["adunit_tag"] = Tag;
        payload["mediation"] = Mediation;
        payload["ad_slot_id"] = AdSlotId;
        payload["funnel_id"] = FunnelId;
        payload["request_slot_id"] = RequestSlotId?.Get();
        analyticsHelper.LogEvent(eventName, payload);
    }

    /// <summary>
    /// Formats independently of the device's language: 1.5 stays "1.5" where a local format would
    /// give "1,5".
    /// </summary>
    protected static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
