/*
 * Builds the ad slot loaders for interstitials and rewarded videos from the config, requests ads
 * through them and picks the units a show may use. InitAdLoaders fills the loader lists, so
 * InitRequestThrottling has to run after it, and LoadRemoteConfigSettings has to follow that for
 * its thresholds to reach the throttlers. A request calls Load on the root loaders alone; a slot
 * with a parent loads when that parent reports a loaded ad. The show code gets its candidates from
 * the Select methods, which return null until Initialized is true.
 */
using Engine.Loop;
using Engine.Tasks;
using Quorvex.Ads.Config;
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Core;

public partial class AdManager
{
    public const string InterstitialSlotType = "int";
    public const string RewardedSlotType = "rv";
    public const string HouseInterstitialSlotName = "quorvex_interstitial";

    /// <summary>
    /// The root lists hold the slots without a parent, where requests and session resets start. The
    /// two lists after them hold the child slots as well.
    /// </summary>
    private readonly List<IAdSlotLoader> rootInterstitialLoaders = [];
    private readonly List<IAdSlotLoader> rootRewardedVideoLoaders = [];
    private readonly List<IAdSlotLoader> interstitialAdSlotLoaders = [];
    private readonly List<IAdSlotLoader> rewardedVideoAdSlotLoaders = [];
    private IAdUnitSelector? interstitialSelector;
    private IAdUnitSelector? rewardedSelector;
    private IRequestThrottler? interstitialThrottler;
    private IRequestThrottler? rewardedThrottler;
    /// <summary>
    /// Seconds to wait, counted from the start of InitialRequest, not a point in time.
    /// </summary>
    private float interstitialRequestAt;
    private float rewardedRequestAt;

    public IReadOnlyList<IAdSlotLoader> InterstitialAdSlotLoaders => interstitialAdSlotLoaders;

    public IReadOnlyList<IAdSlotLoader> RewardedVideoAdSlotLoaders => rewardedVideoAdSlotLoaders;

    public IReadOnlyList<IAdSlotLoader> RootInterstitialLoaders => rootInterstitialLoaders;

    public IReadOnlyList<IAdSlotLoader> RootRewardedVideoLoaders => rootRewardedVideoLoaders;

    /// <summary>
    /// Runs the selector on each read and looks only at the head of its list, so a loaded unit
    /// further down does not count. A null or empty list gives false.
    /// </summary>
    public bool HasCachedInterstitial => SelectInterstitialAdUnit(null, false) is { Count: > 0 } list && list[0].IsLoaded;

    public bool HasCachedRewardedVideo => SelectRewardedVideoAdUnit(null, false) is { Count: > 0 } list && list[0].IsLoaded;

    /// <summary>
    /// Appends to the loader lists without clearing them, so a second call would add the slots
    /// again.
    /// </summary>
    private void InitAdLoaders()
    {
        // Created even when no slots are configured, because Select returns null without a
        // selector and the house slot may still be added below.
        interstitialSelector = new InterstitialAdUnitSelector(this);
        if (Config.InterstitialAdSlots is { } interstitialSlots)
            BuildLoaders(interstitialSlots, InterstitialSlotType, rootInterstitialLoaders, interstitialAdSlotLoaders, "interstitial", name => new InterstitialAdSlotLayout(this, name));
        else
            logger.Info?.Log("[QVXSDK][Ads] No adslot layout for interstitials");
        rewardedSelector = new RewardedVideoAdUnitSelector(this);
        if (Config.RewardedAdSlots is { } rewardedSlots)
            BuildLoaders(rewardedSlots, RewardedSlotType, rootRewardedVideoLoaders, rewardedVideoAdSlotLoaders, "rewarded video", name => new RewardedAdSlotLayout(this, name));
        else
            logger.Info?.Log("[QVXSDK][Ads] No adslot layout for rewarded videos");
        if (quorvexAdProvider?.InterstitialAdSlot is { } houseSlot)
        {
            var loader = new AdSlotLoader(this, HouseInterstitialSlotName, InterstitialSlotType, houseSlot);
            // The house slot has no parent, so it goes into the root list, where requests find it,
            // and into the full list, where the throttler is handed out.
            rootInterstitialLoaders.Add(loader);
            interstitialAdSlotLoaders.Add(loader);
        }
    }

    /// <summary>
    /// Works in two passes: the first creates a loader for each slot, the second makes it a root or
    /// hangs it on its parent. The layout function is what gives the slots of each kind their own
    /// layout class.
    /// </summary>
    private void BuildLoaders(AdSlotsConfig config, string type, List<IAdSlotLoader> roots, List<IAdSlotLoader> all, string kindText, Func<string, CustomAdSlotLayout> layout)
    {
        logger.Info?.Log($"[QVXSDK][Ads] Using server controlled {kindText} adslot layout");
        var validation = Quorvex.Validation.ValidatableExtensions.Validate(config);
        // An invalid config is only reported, by its first error; the loaders are still built from
        // the slots it has.
        if (validation.IsError)
            logger.Warning?.Log("[QVXSDK][Ads] Incorrect configuration. " + validation.Errors![0].Replace("AdSlotsConfig: ", string.Empty));
        var slots = config.AdSlots ?? [];
        var byName = new Dictionary<string, AdSlotLoader>();
        // The loaders must all exist before any is linked, since a child may be listed ahead of
        // its parent.
        foreach (var name in slots.Keys)
        {
            var loader = new AdSlotLoader(this, name, type, layout(name));
            byName[name] = loader;
            all.Add(loader);
        }
        // With slots A (no parent), B (parent A) and C (parent X, not configured), A becomes a
        // root, B loads after A, and C stays in the full list with a warning but is neither a root
        // nor a child.
        foreach (var (name, data) in slots)
        {
            var parent = data?.Parent;
            if (string.IsNullOrEmpty(parent))
            {
                roots.Add(byName[name]);
                continue;
            }
            if (!byName.TryGetValue(parent, out var parentLoader))
            {
                logger.Warning?.Log("[QVXSDK][Ads] Failed to find parent adslot \"" + parent + "\" for adslot \"" + name + "\"");
                continue;
            }
            // Declared inside the loop, so each handler below keeps its own child loader.
            var child = byName[name];
            parentLoader.OnLoaded += info =>
            {
                foreach (var unit in child.AdSlotLayout.AdUnits)
                {
                    // The parent's revenue is for one ad and the floor is per thousand, so a
                    // revenue of 0.0125 gives a floor of 12.5. Units without a floor provider are
                    // left as they are.
                    if (unit.CpmFloorProvider is { } floor)
                        floor.BaseCpmFloor = (float)info.Revenue * 1000f;
                }
                // OnSessionStart resets root loaders only; a child has its limit reset here,
                // before Load, each time its parent loads.
                child.ResetRequestLimit();
                child.Load();
            };
        }
    }

    /// <summary>
    /// The loaders of one kind share one throttler. An existing throttler is kept, so a repeated
    /// call does not lose its state or threshold.
    /// </summary>
    private void InitRequestThrottling()
    {
        interstitialThrottler ??= new RequestThrottler();
        rewardedThrottler ??= new RequestThrottler();
        foreach (var loader in interstitialAdSlotLoaders)
            loader.RequestThrottler = interstitialThrottler;
        foreach (var loader in rewardedVideoAdSlotLoaders)
            loader.RequestThrottler = rewardedThrottler;
    }

    /// <summary>
    /// The delays are plain fields that a waiting InitialRequest reads again, so new values also
    /// reach a wait already under way.
    /// </summary>
    public void LoadRemoteConfigSettings()
    {
        interstitialRequestAt = Config.InterstitialPrefetchDelay;
        rewardedRequestAt = Config.RewardedVideoPrefetchDelay;
        // The type test also fails on null, so before InitRequestThrottling has run the threshold
        // is skipped without an error.
        if (interstitialThrottler is RequestThrottler interstitial)
            interstitial.Threshold = Config.InterstitialRequestThrottlingThreshold;
        if (rewardedThrottler is RequestThrottler rewarded)
            rewarded.Threshold = Config.RewardedVideoRequestThrottlingThreshold;
    }

    private Task InitialInterstitialRequest(CancellationToken cancellation) =>
        InitialRequest("interstitial", () => interstitialRequestAt, RequestInterstitial, cancellation);

    private Task InitialRewardedRequest(CancellationToken cancellation) =>
        InitialRequest("rewarded video", () => rewardedRequestAt, RequestRewardedVideo, cancellation);

    /// <summary>Waits the prefetch delay, re-read every frame so an update during the wait counts, then requests.</summary>
    private async Task InitialRequest(string kind, Func<float> delay, Action request, CancellationToken cancellation)
    {
        var start = Time.LocalNow;
        logger.Info?.Log($"[QVXSDK][Ads] Initial delay before {kind} request {delay()} seconds");
        await Wait.Until(() => (Time.LocalNow - start).TotalSeconds >= delay(), cancellation);
        // If initialization is not complete by now, the request only logs a warning, and it is not
        // repeated from here.
        request();
    }

    public virtual void RequestInterstitial()
    {
        if (!Initialized)
        {
            logger.Warning?.Log("[QVXSDK][Ads] RequestInterstitial was called before initialization completed");
            return;
        }
        // Loops over a copy, so a change to the root list during Load cannot break the
        // enumeration.
        foreach (var loader in rootInterstitialLoaders.ToList())
            loader.Load();
    }

    public virtual void RequestRewardedVideo()
    {
        if (!Initialized)
        {
            logger.Warning?.Log("[QVXSDK][Ads] RequestRewardedVideo was called before initialization completed");
            return;
        }
        foreach (var loader in rootRewardedVideoLoaders.ToList())
            loader.Load();
    }

    private void OnSessionStart()
    {
        foreach (var loader in rootInterstitialLoaders)
            loader.ResetRequestLimit();
        foreach (var loader in rootRewardedVideoLoaders)
            loader.ResetRequestLimit();
    }

    private void OnApplicationPaused(bool paused, float duration)
    {
        // Ads can expire while the application is in the background, so the check runs on return
        // and not on entering the pause.
        if (!paused)
            CheckIfAdsExpired();
    }

    public void CheckIfAdsExpired()
    {
        if (adProvider is null)
            return;
        // Both the loaders and their units are copied first, which keeps the loops valid should an
        // expiry check change those lists.
        foreach (var loader in rootInterstitialLoaders.Concat(rootRewardedVideoLoaders).ToList())
        {
            foreach (var unit in loader?.AdSlotLayout.AdUnits.ToList() ?? [])
                unit?.CheckIfExpired();
        }
        fakeAdProvider?.CheckIfAdsExpired();
    }

    /// <summary>
    /// Finds the provider by exact, case-sensitive name, the first match winning. An unknown
    /// mediation gives a warning and null, so callers have to handle a missing unit.
    /// </summary>
    public IAdUnit? GetInterstitialAdUnit(string? mediation, string? adUnitId, string? tag, IAdUnitSettings settings)
    {
        var provider = adProviders.FirstOrDefault(p => p.Name == mediation);
        if (provider is null)
        {
            logger.Warning?.Log("[QVXSDK][Ads] Unsupported mediation \"" + mediation + "\" for interstitial ad unit \"" + adUnitId + "\"");
            return null;
        }
        return provider.GetInterstitialAdUnit(adUnitId ?? string.Empty, tag, settings);
    }

    public IAdUnit? GetRewardedAdUnit(string? mediation, string? adUnitId, string? tag, IAdUnitSettings settings)
    {
        var provider = adProviders.FirstOrDefault(p => p.Name == mediation);
        if (provider is null)
        {
            logger.Warning?.Log("[QVXSDK][Ads] Unsupported mediation \"" + mediation + "\" for rewarded ad unit \"" + adUnitId + "\"");
            return null;
        }
        return provider.GetRewardedVideoAdUnit(adUnitId ?? string.Empty, tag, settings);
    }

    public List<IAdUnit>? SelectInterstitialAdUnit(Dictionary<string, object?>? customAnalyticsParams, bool printLogs) =>
        Select(interstitialSelector, "interstitial", customAnalyticsParams, printLogs);

    public List<IAdUnit>? SelectRewardedVideoAdUnit(Dictionary<string, object?>? customAnalyticsParams, bool printLogs) =>
        Select(rewardedSelector, "rewarded", customAnalyticsParams, printLogs);

    /// <summary>
    /// Null means not ready, while an empty list means that the selector found no candidates;
    /// callers have to cope with both.
    /// </summary>
    private List<IAdUnit>? Select(IAdUnitSelector? selector, string kind, Dictionary<string, object?>? customAnalyticsParams, bool printLogs)
    {
        if (!Initialized || selector is null)
            return null;
        if (printLogs)
            logger.Info?.Log($"[QVXSDK][Ads] Selecting {kind} adunit");
        var list = selector.Select(customAnalyticsParams);
        if (printLogs && logger.Info is { } info)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var unit = list[i];
                // Marks the head of the list, the one unit that the HasCached properties judge by.
                var marker = i == 0 ? ">" : " ";
                info.Log(unit.IsLoaded
                    ? $"[QVXSDK][Ads] {marker} \"{unit.AdSlotId}\" - {unit} {unit.RankingRevenueDescription} -> {unit.RankingRevenue}"
                    : $"[QVXSDK][Ads] {marker} \"{unit.AdSlotId}\" - {unit} Not Loaded");
            }
        }
        return list;
    }
}
