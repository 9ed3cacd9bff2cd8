/*
 * Simulates an ad network whose outcomes are steered by the Debug methods. A request only records
 * the ad unit id; a later debug load or failure raises the matching event, for the last requested
 * id unless another is given. A show raises its events at once, either a display failure or shown,
 * clicked if asked for, and hidden, then lingers and runs the callback. The display failure and
 * click switches last for one show of their kind, while an expiry mark waits until a check finds
 * the unit loaded.
 */
using Engine.Tasks;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Fake;

/// <summary>A primary provider that loads nothing by itself; a test harness makes its ads load, fail, expire or click.</summary>
public sealed class DummyAdProvider : AdProvider
{
    public const string InterstitialAdUnit = "dummy_interstitial";
    public const string RewardedVideoAdUnit = "dummy_rewarded";

    private readonly string name;
    private readonly bool enableInitDelay;
    private readonly Dictionary<string, AdInfo> interstitialAdInfos = [];
    private readonly Dictionary<string, AdInfo> rewardedVideoAdInfos = [];
    /// <summary>
    /// Holds the marks of both kinds, keyed by id alone; marking the same id twice counts once.
    /// </summary>
    private readonly HashSet<string> expiredAdUnits = [];
    /// <summary>
    /// The latest request overwrites this. While it is null, the debug methods fall back to the
    /// constant id.
    /// </summary>
    private string? requestedInterstitialAdUnitId;
    private string? requestedRewardedVideoAdUnitId;
    private bool shouldFailToDisplayInterstitial;
    private bool shouldInvokeInterstitialAdClicked;
    private bool shouldFailToDisplayRewarded;
    private bool shouldInvokeRewardedAdClicked;

    public DummyAdProvider() : this("dummy", true)
    {
    }

    public DummyAdProvider(string name, bool enableInitDelay)
    {
        this.name = name;
        this.enableInitDelay = enableInitDelay;
    }

    /// <summary>
    /// The last initialized dummy in the current manager's list; null without a manager or when no
    /// dummy is initialized yet.
    /// </summary>
    public static DummyAdProvider? Instance => AdManager.Current?.Providers.OfType<DummyAdProvider>().LastOrDefault(p => p.Initialized);

    public override string Name => name;

    /// <summary>
    /// The wait between a show's last event and its callback; zero or less means no wait.
    /// </summary>
    public TimeSpan TestAdDuration { get; set; } = TimeSpan.FromMilliseconds(1);

    public override async Task Init(AdManager manager)
    {
        await base.Init(manager);
        if (enableInitDelay)
            await Wait.Delay(10, TimeKind.Real);
        // Set last, after the optional delay, because Instance accepts only providers that have
        // this flag.
        Initialized = true;
    }

    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings) => requestedInterstitialAdUnitId = adUnitId;

    public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings) => requestedRewardedVideoAdUnitId = adUnitId;

    public void DebugLoadInterstitial(AdInfo? adInfo) => DebugLoadInterstitial(requestedInterstitialAdUnitId ?? InterstitialAdUnit, adInfo);

    public void DebugLoadInterstitial(string adUnitId, AdInfo? adInfo)
    {
        var info = adInfo ?? new AdInfo { CreativeId = "interstitial_creative", NetworkName = "dummy_network" };
        // The caller's object is changed and kept, not copied. Loading one instance for ids "a"
        // and then "b" leaves both entries reading "b", so pass a new one for each id.
        info.AdUnitId = adUnitId;
        // Stored before the event is raised, so a handler that shows the ad at once already finds
        // this info.
        interstitialAdInfos[adUnitId] = info;
        RaiseInterstitialLoaded(info);
    }

    public void DebugFailToLoadInterstitial() => DebugFailToLoadInterstitial(requestedInterstitialAdUnitId ?? InterstitialAdUnit);

    public void DebugFailToLoadInterstitial(string adUnitId) => RaiseInterstitialFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "FAILED" });

    public void DebugFailedToDisplayInterstitial() => shouldFailToDisplayInterstitial = true;

    public void DebugInvokeInterstitialAdClickedDuringShow() => shouldInvokeInterstitialAdClicked = true;

    public void DebugLoadRewardedVideo(AdInfo? adInfo) => DebugLoadRewardedVideo(requestedRewardedVideoAdUnitId ?? RewardedVideoAdUnit, adInfo);

    public void DebugLoadRewardedVideo(string adUnitId, AdInfo? adInfo)
    {
        var info = adInfo ?? new AdInfo { CreativeId = "rewarded_creative", NetworkName = "dummy_network" };
        info.AdUnitId = adUnitId;
        rewardedVideoAdInfos[adUnitId] = info;
        RaiseRewardedLoaded(info);
    }

    public void DebugFailToLoadRewardedVideo() => DebugFailToLoadRewardedVideo(requestedRewardedVideoAdUnitId ?? RewardedVideoAdUnit);

    public void DebugFailToLoadRewardedVideo(string adUnitId) => RaiseRewardedFailedToLoad(new ErrorInfo { AdUnit = adUnitId, Message = "FAILED" });

    public void DebugFailedToDisplayRewardedVideo() => shouldFailToDisplayRewarded = true;

    public void DebugInvokeRewardedAdClickedDuringShow() => shouldInvokeRewardedAdClicked = true;

    public void DebugExpireAdUnit(string adUnitId) => expiredAdUnits.Add(adUnitId);

    public override void ShowInterstitial(string adUnitId, Action? callback) => ShowInterstitialAsync(adUnitId, callback).Forget();

    public override void ShowRewardedVideo(string adUnitId, Action<bool>? callback) => ShowRewardedAsync(adUnitId, callback).Forget();

    /// <summary>
    /// Runs synchronously up to the linger, so the events are raised inside the caller's
    /// ShowInterstitial call and only the callback can come later.
    /// </summary>
    private async Task ShowInterstitialAsync(string adUnitId, Action? callback)
    {
        var failed = shouldFailToDisplayInterstitial;
        if (failed)
        {
            RaiseInterstitialFailedToDisplay(new ErrorInfo { AdUnit = InterstitialAdUnit, Message = "FAILED" });
            shouldFailToDisplayInterstitial = false;
        }
        else
        {
            // A unit that was never loaded here still gets its events, with an empty info for its
            // id. The stored info is not removed by a show.
            var info = interstitialAdInfos.GetValueOrDefault(adUnitId) ?? AdInfo.Empty(adUnitId);
            RaiseInterstitialShown(info);
            if (shouldInvokeInterstitialAdClicked)
                RaiseInterstitialClicked(info);
            RaiseInterstitialHidden(info);
        }
        // Cleared after a failed show too, so an unused click does not carry over to the next
        // show.
        shouldInvokeInterstitialAdClicked = false;
        await Linger();
        callback?.Invoke();
    }

    /// <summary>A display failure pays nothing.</summary>
    private async Task ShowRewardedAsync(string adUnitId, Action<bool>? callback)
    {
        // Kept in a local because the field is reset below, before the callback needs the result.
        var failed = shouldFailToDisplayRewarded;
        if (failed)
        {
            RaiseRewardedFailedToDisplay(new ErrorInfo { AdUnit = RewardedVideoAdUnit, Message = "FAILED" });
            shouldFailToDisplayRewarded = false;
        }
        else
        {
            var info = rewardedVideoAdInfos.GetValueOrDefault(adUnitId) ?? AdInfo.Empty(adUnitId);
            RaiseRewardedShown(info);
            if (shouldInvokeRewardedAdClicked)
                RaiseRewardedClicked(info);
            RaiseRewardedHidden(info);
        }
        shouldInvokeRewardedAdClicked = false;
        await Linger();
        callback?.Invoke(!failed);
    }

    /// <summary>
    /// Rounded up to whole milliseconds, so a duration of 0.2 ms waits 1 ms instead of being cut to
    /// 0.
    /// </summary>
    private Task Linger() => TestAdDuration > TimeSpan.Zero ? Wait.Delay((int)Math.Ceiling(TestAdDuration.TotalMilliseconds), TimeKind.Real) : Task.CompletedTask;

    public override void CheckIfInterstitialExpired(string adUnitId, IAdUnit unit) => Expire(adUnitId, unit, RaiseInterstitialExpired);

    public override void CheckIfRewardedVideoExpired(string adUnitId, IAdUnit unit) => Expire(adUnitId, unit, RaiseRewardedExpired);

    private void Expire(string adUnitId, IAdUnit unit, Action<string> raise)
    {
        // The loaded test comes first, so an unloaded unit keeps its mark for a later check.
        // Remove both tests for the mark and uses it up, so one mark expires a unit once.
        if (!unit.IsLoaded || !expiredAdUnits.Remove(adUnitId))
            return;
        // Cleared before the event, so handlers already see the unit as not loaded.
        unit.IsLoaded = false;
        raise(adUnitId);
    }
}
