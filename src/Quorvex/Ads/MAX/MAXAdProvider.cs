/*
 * Runs interstitials, rewarded videos and one banner through the mediation SDK and turns the SDK's
 * callbacks into the events of the base provider. Init comes first: it attaches the handlers and
 * sets the parameters, starts the SDK and then waits for its initialized event. Each request sets
 * the unit's extra parameters before loading it. A show call leaves its callback in the shared
 * pending object, which the hidden and display-failed handlers close. The banner fields remember
 * what was last created, so ShowBanner can tell whether the existing banner still fits.
 */
using System.Globalization;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Plugins;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.MAX;

/// <summary>The primary provider: the mediation SDK with floors, auto-retry choices, expiry, the banner and pre-bids.</summary>
public sealed class MAXAdProvider : AdProvider
{
    public const string MaxCpmFloorKey = "jC7Fp";
    public const string MaxDisableAutoRetriesKey = "disable_auto_retries";
    public const string MaxClipsToBoundsKey = "clips_to_bounds";

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    /// <summary>
    /// Completed by the SdkInitialized handler and awaited at the end of Init, so Init's task stays
    /// pending until that event arrives.
    /// </summary>
    private readonly TaskCompletionSource<bool> initTCS = new();
    /// <summary>
    /// This and the next three fields describe the banner that now exists. They are updated
    /// together in ShowBanner and must stay in step, because the decision to recreate compares each
    /// of them with the new request.
    /// </summary>
    private string currentBannerAdUnit = string.Empty;
    private bool bannerCreated;
    private BannerPosition bannerCreatedForPosition;
    private float bannerCachedCpmFloor = -1;
    private MAXAmazonHelper? amazon;
    private readonly PendingClose pending = new();

    public override string Name => "max";

    private static IMaxSdk Sdk => AdPlugins.Current.Max;

    public string BannerID => Manager.Config.MAXSettings?.AndroidBannerId ?? string.Empty;

    public override async Task Init(AdManager manager)
    {
        await base.Init(manager);
        logger.Info?.Log("[QVXSDK][Ads][MAX] Init");
        var sdk = Sdk;
        // Attached before Initialize is called, so an event raised during that call is not missed.
        // TrySetResult accepts a repeated event, where SetResult would throw the second time.
        sdk.SdkInitialized += () =>
        {
            Initialized = true;
            initTCS.TrySetResult(true);
        };
        DisableSequentialLoadingForAdUnits();
        Subscribe(sdk);
        amazon = new MAXAmazonHelper(manager);
        amazon.Init(manager.DebugLogsEnabled);
        sdk.SetUserId(Proxy.AppInfo.GameServerExternalId);
        if (manager.DebugLogsEnabled)
            sdk.SetVerboseLogging(true);
        sdk.SetMuted(true);
        // A null list comes from AdUnitsToInit when selective init is off; otherwise the list
        // names the units to start with.
        sdk.Initialize(AdUnitsToInit());
        await initTCS.Task;
    }

    /// <summary>
    /// Walks the interstitial slots and then the rewarded slots, passing over null levels of the
    /// configuration, and yields the entries whose mediation equals Name. It is lazy and does not
    /// remove duplicates, so a unit used in two slots appears twice. Callers may rely on AdUnit
    /// being non-null in what it yields.
    /// </summary>
    private IEnumerable<Config.AdUnitDataExtended> MaxUnits()
    {
        foreach (var slots in new[] { Manager.Config.InterstitialAdSlots, Manager.Config.RewardedAdSlots })
        {
            foreach (var layout in slots?.AdSlots?.Values ?? Enumerable.Empty<Config.AdSlotLayoutData>())
            {
                foreach (var entry in layout?.AdUnits ?? [])
                {
                    if (entry?.AdUnit?.Mediation == Name)
                        yield return entry;
                }
            }
        }
    }

    /// <summary>
    /// Null and an empty list differ here: null is returned when selective init is off or not
    /// configured, while a list, even an empty one, means it is on. Missing ids are dropped after
    /// the banner id is appended, so units "a" and "" with banner "b" give "a", "b".
    /// </summary>
    public IReadOnlyList<string>? AdUnitsToInit()
    {
        if (!(Manager.Config.MAXSettings?.SelectiveInit ?? false))
        {
            logger.Info?.Log("[QVXSDK][Ads][MAX] Selective init disabled");
            return null;
        }
        var ids = MaxUnits().Select(e => e.AdUnit!.AdUnitId).Append(BannerID).Where(id => !string.IsNullOrEmpty(id)).Select(id => id!).ToList();
        logger.Info?.Log("[QVXSDK][Ads][MAX] Selective init adunits: [" + string.Join(",", ids) + "]");
        return ids;
    }

    public void DisableSequentialLoadingForAdUnits()
    {
        // The default of true means a unit without this custom value keeps sequential loading;
        // only an explicit false puts it on the list.
        var ids = MaxUnits().Where(e => !e.AdUnit!.GetCustomData("sequential_loading_enabled", true)).Select(e => e.AdUnit!.AdUnitId ?? string.Empty).ToList();
        var joined = string.Join(",", ids);
        if (ids.Count > 0)
            Sdk.SetExtraParameter("disable_b2b_ad_unit_ids", joined);
        logger.Info?.Log("[QVXSDK][Ads][MAX] Disabled sequential loading for adunits: [" + joined + "]");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on devices whose locale writes a comma, so 1.5
    /// is sent as "1.5" and not "1,5".
    /// </summary>
    private static string Floor(float cpmFloor) => cpmFloor.ToString(CultureInfo.InvariantCulture);

    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        // Auto-retry defaults to on, both when settings are null and when the key is absent. The
        // SDK parameter has the opposite sense, so retry true is sent as "false" below.
        var retry = settings?.Get("retry_enabled", true) ?? true;
        logger.Info?.Log($"[QVXSDK][Ads][MAX] Request interstitial \"{adUnitId}\" cpm: {Floor(cpmFloor)} autoretry: {retry}");
        // A negative floor stands for no floor, and the parameter is then not set; zero is a real
        // value and is sent.
        if (cpmFloor >= 0)
            Sdk.SetInterstitialExtraParameter(adUnitId, MaxCpmFloorKey, Floor(cpmFloor));
        Sdk.SetInterstitialExtraParameter(adUnitId, MaxDisableAutoRetriesKey, retry ? "false" : "true");
        Sdk.LoadInterstitial(adUnitId);
        amazon?.LoadInterstitial(adUnitId);
    }

    public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        // Unlike interstitials, rewarded videos default to no auto-retry, so without settings the
        // disable parameter is sent as "true".
        var retry = settings?.Get("retry_enabled", false) ?? false;
        logger.Info?.Log($"[QVXSDK][Ads][MAX] Request rewarded video \"{adUnitId}\" cpm: {Floor(cpmFloor)} autoretry: {retry}");
        if (cpmFloor >= 0)
            Sdk.SetRewardedExtraParameter(adUnitId, MaxCpmFloorKey, Floor(cpmFloor));
        Sdk.SetRewardedExtraParameter(adUnitId, MaxDisableAutoRetriesKey, retry ? "false" : "true");
        Sdk.LoadRewarded(adUnitId);
    }

    public override void ShowInterstitial(string adUnitId, Action? callback)
    {
        logger.Info?.Log("[QVXSDK][Ads][MAX] Show interstitial \"" + adUnitId + "\"");
        // Stored before the show call, so that a hidden or failed event raised during that call
        // already finds the callback.
        pending.SetInterstitial(callback);
        Sdk.ShowInterstitial(adUnitId);
    }

    public override void ShowRewardedVideo(string adUnitId, Action<bool>? callback)
    {
        logger.Info?.Log("[QVXSDK][Ads][MAX] Show rewarded video \"" + adUnitId + "\"");
        pending.SetRewarded(callback);
        Sdk.ShowRewarded(adUnitId);
    }

    public override void CheckIfInterstitialExpired(string adUnitId, IAdUnit adUnit)
    {
        // Only a unit believed loaded can expire, and it does so when the SDK no longer reports it
        // ready.
        if (!adUnit.IsLoaded || Sdk.IsInterstitialReady(adUnitId))
            return;
        // Cleared before the event is raised, so listeners see the unit as not loaded and a second
        // check does not report the same expiry again.
        adUnit.IsLoaded = false;
        RaiseInterstitialExpired(adUnitId);
    }

    public override void CheckIfRewardedVideoExpired(string adUnitId, IAdUnit adUnit)
    {
        if (!adUnit.IsLoaded || Sdk.IsRewardedReady(adUnitId))
            return;
        adUnit.IsLoaded = false;
        RaiseRewardedExpired(adUnitId);
    }

    public override void ShowBanner(BannerPosition bannerPosition, float cpmFloor)
    {
        if (!Initialized || string.IsNullOrEmpty(BannerID))
            return;
        // The banner is rebuilt when the floor, the position or the configured id changed, or when
        // none exists. The tolerance absorbs float noise: going from 0.5 to 0.50005 keeps the
        // banner, going to 0.6 rebuilds it.
        var recreate = Math.Abs(bannerCachedCpmFloor - cpmFloor) > 1e-4f || !bannerCreated || bannerCreatedForPosition != bannerPosition || currentBannerAdUnit != BannerID;
        if (recreate)
        {
            // Must run before currentBannerAdUnit is overwritten, since the id may have changed
            // and the old banner is known only by its old id.
            if (bannerCreated)
                Sdk.DestroyBanner(currentBannerAdUnit);
            currentBannerAdUnit = BannerID;
            bannerCachedCpmFloor = cpmFloor;
            // The extra parameters go in before CreateBanner, so they are in place when the banner
            // is built.
            if (cpmFloor >= 0)
                Sdk.SetBannerExtraParameter(currentBannerAdUnit, MaxCpmFloorKey, Floor(cpmFloor));
            Sdk.SetBannerExtraParameter(currentBannerAdUnit, MaxClipsToBoundsKey, "true");
            Sdk.CreateBanner(currentBannerAdUnit, bannerPosition == BannerPosition.Top);
            amazon?.CreateBanner(currentBannerAdUnit, GetBannerType());
            bannerCreatedForPosition = bannerPosition;
            bannerCreated = true;
        }
        Sdk.ShowBanner(currentBannerAdUnit);
    }

    public override void HideBanner()
    {
        // Uses the id the banner was created with, not BannerID, so a changed configuration still
        // hides the right one. The created state is kept, which lets the next ShowBanner reuse the
        // banner.
        if (Initialized && !string.IsNullOrEmpty(currentBannerAdUnit))
            Sdk.HideBanner(currentBannerAdUnit);
    }

    /// <summary>
    /// The choice also decides which slot and size the pre-bid helper requests for the banner.
    /// </summary>
    public override BannerType GetBannerType() => Sdk.IsTablet() ? BannerType.BigBanner : BannerType.Banner;

    public override void ShowMediationDebugger() => Sdk.ShowMediationDebugger();

    /// <summary>
    /// Missing values become NullText and a revenue of 0, so both arguments may be null and
    /// listeners still get a filled object.
    /// </summary>
    public static AdInfo ConvertAdInfo(string? adUnit, MaxAdInfo? info) => new()
    {
        AdUnitId = adUnit ?? AdInfo.NullText,
        CreativeId = info?.CreativeIdentifier ?? AdInfo.NullText,
        NetworkName = info?.NetworkName ?? AdInfo.NullText,
        Revenue = info?.Revenue ?? 0,
    };

    private static ErrorInfo Error(string adUnit, int code) => new() { AdUnit = adUnit, Message = "code: " + code.ToString(CultureInfo.InvariantCulture) };

    /// <summary>
    /// Handlers raise their events through Guard. The ones that end a show close the pending entry
    /// outside and after the guarded block, so listeners are told before the entry is closed.
    /// </summary>
    private void Subscribe(IMaxSdk sdk)
    {
        sdk.InterstitialLoaded += (id, info) => Guard(() =>
        {
            logger.Info?.Log("[QVXSDK][Ads][MAX] Loaded interstitial \"" + id + "\"");
            RaiseInterstitialLoaded(ConvertAdInfo(id, info));
        });
        sdk.InterstitialLoadFailed += (id, code) => Guard(() =>
        {
            logger.Info?.Log($"[QVXSDK][Ads][MAX] Failed to load interstitial \"{id}\". Error code {code}");
            RaiseInterstitialFailedToLoad(Error(id, code));
        });
        sdk.InterstitialDisplayFailed += (id, code, _) =>
        {
            Guard(() =>
            {
                logger.Info?.Log($"[QVXSDK][Ads][MAX] Failed to display interstitial \"{id}\". Error code {code}");
                RaiseInterstitialFailedToDisplay(Error(id, code));
            });
            // A failed display also ends the show, so the pending entry is closed here just as it
            // is when the ad is hidden.
            pending.CloseInterstitial();
        };
        // The shown event follows the revenue callback, not a display callback, so an impression
        // is counted when the SDK reports its revenue.
        sdk.InterstitialRevenuePaid += (id, info) => Guard(() => RaiseInterstitialShown(ConvertAdInfo(id, info)));
        sdk.InterstitialClicked += (id, info) => Guard(() => RaiseInterstitialClicked(ConvertAdInfo(id, info)));
        sdk.InterstitialHidden += (id, info) =>
        {
            Guard(() => RaiseInterstitialHidden(ConvertAdInfo(id, info)));
            pending.CloseInterstitial();
        };
        sdk.RewardedLoaded += (id, info) => Guard(() =>
        {
            logger.Info?.Log("[QVXSDK][Ads][MAX] Loaded rewarded video \"" + id + "\"");
            RaiseRewardedLoaded(ConvertAdInfo(id, info));
        });
        sdk.RewardedLoadFailed += (id, code) => Guard(() =>
        {
            logger.Info?.Log($"[QVXSDK][Ads][MAX] Failed to load rewarded video \"{id}\". Error code {code}");
            RaiseRewardedFailedToLoad(Error(id, code));
        });
        sdk.RewardedDisplayFailed += (id, code, _) =>
        {
            Guard(() =>
            {
                logger.Info?.Log($"[QVXSDK][Ads][MAX] Failed to display rewarded video \"{id}\". Error code {code}");
                RaiseRewardedFailedToDisplay(Error(id, code));
            });
            pending.CloseRewarded();
        };
        sdk.RewardedRevenuePaid += (id, info) => Guard(() => RaiseRewardedShown(ConvertAdInfo(id, info)));
        sdk.RewardedClicked += (id, info) => Guard(() => RaiseRewardedClicked(ConvertAdInfo(id, info)));
        // Only records the reward; no event is raised here. The flag has to be set before
        // CloseRewarded runs for that close to take it into account.
        sdk.RewardedReceivedReward += (_, _, _, _) => pending.RewardEarned = true;
        sdk.RewardedHidden += (id, info) =>
        {
            Guard(() => RaiseRewardedHidden(ConvertAdInfo(id, info)));
            pending.CloseRewarded();
        };
        sdk.BannerLoaded += (id, info) => Guard(() => RaiseBannerLoaded(ConvertAdInfo(id, info)));
        sdk.BannerClicked += (id, info) => Guard(() => RaiseBannerClicked(ConvertAdInfo(id, info)));
    }


    private static void Guard(Action action) => Guarded.Run(action);
}
