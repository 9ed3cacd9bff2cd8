/*
 * Offers one interstitial and one rewarded unit, filled with placeholder ads and shown on a
 * FakeAdScreen. Init comes first, since it creates the two units that the load and expiry methods
 * read. A show raises the shown event, keeps the caller's callback and opens the screen; closing
 * it raises the hidden event, runs the callback and requests the next ad. A request loads only
 * while AutoLoad is on, so otherwise ads come from direct calls to the load methods.
 */
using Engine.Settings;
using Engine.Tasks;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Stats;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Fake;

/// <summary>
/// Full-screen placeholders a tester closes by hand. Always created; in debug mode and when switched on, its ads go in
/// front of the real candidates.
/// </summary>
public sealed class FakeAdProvider : AdProvider
{
    public const int EnabledByDefault = 0;
    public const string EnabledPrefsKey = "QVX_AdManager_FakeAds_Enabled";
    public const string AutoLoadPrefsKey = "QVX_AdManager_FakeAds_AutoLoad";
    public const string FakeInterstitialAdUnit = "fake_interstitial_adunit";
    public const string FakeRewardedAdUnit = "fake_rewarded_adunit";
    public const string FakeInterstitialCreative = "fake_interstitial_creative";
    public const string FakeRewardedCreative = "fake_rewarded_creative";

    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    /// <summary>
    /// Waits here from the show until the screen closes; there is room for one show of the kind at
    /// a time.
    /// </summary>
    private Action? interstitialCallback;
    private Action<bool>? rewardedCallback;

    public override string Name => "fake";

    /// <summary>
    /// Set from outside to ask for an expiry. CheckIfAdsExpired acts on it once the unit is loaded,
    /// then resets it.
    /// </summary>
    public bool IsInterstitialExpired { get; set; }

    public bool IsRewardedVideoExpired { get; set; }

    /// <summary>
    /// Filled from the manager's event before a show, because the show call carries only the ad
    /// unit id while the screen displays the placement.
    /// </summary>
    public string CurrentInterstitialPlacement { get; private set; } = "No Data";

    public string CurrentRewardedPlacement { get; private set; } = "No Data";

    /// <summary>
    /// Separate from the stored switch: the fake selectors require both this and IsEnabled before
    /// they offer a fake ad.
    /// </summary>
    public bool IsAllowed => Proxy.AppInfo.DebugMode;

    public bool IsEnabled
    {
        // Only a stored 1 counts as on; with nothing stored the default of 0 means off.
        get => StoredSettings.GetInt(EnabledPrefsKey, EnabledByDefault) == 1;
        set => StoredSettings.SetInt(EnabledPrefsKey, value ? 1 : 0);
    }

    public bool AutoLoad
    {
        // Unlike IsEnabled, this is on when nothing has been stored.
        get => StoredSettings.GetInt(AutoLoadPrefsKey, 1) == 1;
        set
        {
            StoredSettings.SetInt(AutoLoadPrefsKey, value ? 1 : 0);
            // Switching on loads both kinds at once, so the units must exist by then. Switching
            // off leaves ads that are already loaded in place.
            if (value)
            {
                LoadInterstitial();
                LoadRewardedVideo();
            }
        }
    }

    /// <summary>
    /// Relies on Init having added the unit to the list.
    /// </summary>
    public IAdUnit InterstitialUnit => Interstitials[0];

    public IAdUnit RewardedUnit => RewardedVideos[0];

    public override async Task Init(AdManager manager)
    {
        await base.Init(manager);
        Interstitials.Add(MakeUnit(manager, FakeInterstitialAdUnit, FakeInterstitialCreative, rewarded: false));
        RewardedVideos.Add(MakeUnit(manager, FakeRewardedAdUnit, FakeRewardedCreative, rewarded: true));
        // The layouts wrap the same lists that hold the units and get no reload action, so
        // reloading them does nothing.
        InterstitialAdSlot = new ProxyAdSlotLayout(Interstitials);
        RewardedVideoAdSlot = new ProxyAdSlotLayout(RewardedVideos);
        manager.InterstitialWillBeShown += args => CurrentInterstitialPlacement = args.Placement;
        manager.RewardedVideoWillBeShown += args => CurrentRewardedPlacement = args.Placement;
        Initialized = true;
    }

    private IAdUnit MakeUnit(AdManager manager, string id, string creative, bool rewarded)
    {
        var settings = new AdUnitSettings(() => id);
        IAdUnit unit = rewarded
            ? new RewardedVideoAdUnit(this, manager.AnalyticsHelper, manager.PublisherSignals, manager.Stats, "default", settings)
            : new InterstitialAdUnit(this, manager.AnalyticsHelper, manager.PublisherSignals, manager.Stats, "default", settings);
        // The state is set directly, with no request and no loaded event, so with AutoLoad on the
        // unit can be offered as soon as Init is done.
        unit.RequestSlotId = new AdStats.RequestSlotId();
        unit.IsLoaded = AutoLoad;
        unit.AdInfo = FakeInfo(id, creative);
        return unit;
    }

    private static AdInfo FakeInfo(string id, string creative) => new() { AdUnitId = id, NetworkName = "fake", Revenue = 0, CreativeId = creative };

    /// <summary>
    /// The arguments are ignored, as there is just one fake unit of the kind; with AutoLoad off the
    /// request has no effect.
    /// </summary>
    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        if (AutoLoad)
            LoadInterstitial();
    }

    public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings)
    {
        if (AutoLoad)
            LoadRewardedVideo();
    }

    public void LoadInterstitial()
    {
        // A loaded unit ends the call here, so no second loaded event is raised for the same ad.
        if (InterstitialUnit.IsLoaded)
        {
            logger.Info?.Log("[QVXSDK][Ads][Fake] Interstitial adunit is already loaded");
            return;
        }
        RaiseInterstitialLoaded(FakeInfo(FakeInterstitialAdUnit, FakeInterstitialCreative));
    }

    public void LoadRewardedVideo()
    {
        if (RewardedUnit.IsLoaded)
        {
            logger.Info?.Log("[QVXSDK][Ads][Fake] Rewarded video adunit is already loaded");
            return;
        }
        RaiseRewardedLoaded(FakeInfo(FakeRewardedAdUnit, FakeRewardedCreative));
    }

    public override void ShowInterstitial(string adUnitId, Action? callback)
    {
        RaiseInterstitialShown(FakeInfo(FakeInterstitialAdUnit, FakeInterstitialCreative));
        // Must be stored before the screen is opened, because the path without a screen goes
        // straight to OnInterstitialHidden, which reads it.
        interstitialCallback = callback;
        var screen = FakeAdScreen.Open(logger);
        if (screen is null)
        {
            // Without its screen nothing could ever close the show; it ends at once, closed.
            OnInterstitialHidden();
            return;
        }
        screen.SetupForInterstitial(CurrentInterstitialPlacement, () => RaiseInterstitialClicked(FakeInfo(FakeInterstitialAdUnit, FakeInterstitialCreative)), OnInterstitialHidden);
    }

    public override void ShowRewardedVideo(string adUnitId, Action<bool>? callback)
    {
        RaiseRewardedShown(FakeInfo(FakeRewardedAdUnit, FakeRewardedCreative));
        rewardedCallback = callback;
        var screen = FakeAdScreen.Open(logger);
        if (screen is null)
        {
            // With no screen the tester saw nothing, so the show ends unrewarded.
            OnRewardedHidden(false);
            return;
        }
        screen.SetupForRewardedVideo(CurrentRewardedPlacement, () => RaiseRewardedClicked(FakeInfo(FakeRewardedAdUnit, FakeRewardedCreative)), OnRewardedHidden);
    }

    private void OnInterstitialHidden()
    {
        RaiseInterstitialHidden(FakeInfo(FakeInterstitialAdUnit, FakeInterstitialCreative));
        // Taken and cleared before it is called, so a callback that starts another show can store
        // its own without having it wiped here.
        var callback = interstitialCallback;
        interstitialCallback = null;
        callback?.Invoke();
        RequestInterstitial(FakeInterstitialAdUnit, 0, null);
    }

    private void OnRewardedHidden(bool rewarded)
    {
        RaiseRewardedHidden(FakeInfo(FakeRewardedAdUnit, FakeRewardedCreative));
        var callback = rewardedCallback;
        rewardedCallback = null;
        callback?.Invoke(rewarded);
        // Comes after the callback, so the caller learns the result before the next ad is loaded.
        RequestRewardedVideo(FakeRewardedAdUnit, 0, null);
    }

    /// <summary>An expiry the debug screen asked for happens here; a new ad is requested one second later.</summary>
    public void CheckIfAdsExpired()
    {
        // While the unit is not loaded the flag stays set, so the expiry takes place at the first
        // check after a load.
        if (IsInterstitialExpired && InterstitialUnit.IsLoaded)
        {
            IsInterstitialExpired = false;
            Expire(InterstitialUnit, "[QVXSDK][Ads][Fake] Interstitial adunit \"", RaiseInterstitialExpired, () => RequestInterstitial(FakeInterstitialAdUnit, 0, null));
        }
        if (IsRewardedVideoExpired && RewardedUnit.IsLoaded)
        {
            IsRewardedVideoExpired = false;
            Expire(RewardedUnit, "[QVXSDK][Ads][Fake] Rewarded Video adunit \"", RaiseRewardedExpired, () => RequestRewardedVideo(FakeRewardedAdUnit, 0, null));
        }
    }

    private void Expire(IAdUnit unit, string logStart, Action<string> raise, Action request)
    {
        // Must be cleared before the request below, or the load method would stop at its
        // already-loaded check and raise no event.
        unit.IsLoaded = false;
        logger.Info?.Log(logStart + unit.AdUnitId + "\" has expired");
        raise(unit.AdUnitId);
        Manager.RoutineHelper.StartRoutine(async token =>
        {
            await Wait.RealSeconds(1, token);
            request();
        });
    }
}
