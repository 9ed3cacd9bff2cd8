/*
 * Runs a slot's load cycle as a chain of Load calls. Each call requests at most one unit and
 * returns; the unit answers through the events hooked in ReloadAdUnits, and a failure calls Load
 * again, which goes on from index. A fill ends the pass, and a hidden, expired or undisplayable ad
 * starts the next through the same method. When the units run out, RetryRoutine waits and calls
 * Load. The units share the slot's RequestSlotId object, so one Generate call changes the id that
 * all of them report.
 */
using Engine.Tasks;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Core;
using Quorvex.Ads.Stats;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Delivery;

/// <summary>
/// Keeps one ad ready for one slot: walks its units in waterfall order, skips units past their request limit, stops at
/// a fill, refills when the ad is spent, and after an exhausted pass waits a growing retry delay (real time).
/// </summary>
public sealed class AdSlotLoader : IAdSlotLoader
{
    private readonly AdManager adManager;
    private readonly string type;
    /// <summary>
    /// Failed loads by ad unit id. Keyed by id and not by unit, the counts outlive a layout rebuild
    /// that replaces the unit objects.
    /// </summary>
    private readonly Dictionary<string, int> failCounts = [];
    private readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private List<IAdUnit> adUnits = [];
    /// <summary>
    /// Position in adUnits of the unit last requested in the current pass; -1 means no pass is
    /// under way.
    /// </summary>
    private int index = -1;
    private bool retryRequestPending;

    public AdSlotLoader(AdManager adManager, string name, string type, IAdSlotLayout layout)
    {
        this.adManager = adManager;
        Name = name;
        this.type = type;
        AdSlotLayout = layout;
        ReloadAdUnits();
        RequestSlotId.Generate();
    }

    public string Name { get; }

    public Action<AdInfo>? OnLoaded { get; set; }

    public IAdSlotLayout AdSlotLayout { get; }

    public IRequestThrottler? RequestThrottler { get; set; }

    public AdStats.RequestSlotId RequestSlotId { get; } = new();

    public int RetryCount { get; private set; }

    public bool IsLoading => adUnits.Any(u => u.IsLoading);

    public bool IsLoaded => adUnits.Any(u => u.IsLoaded);

    public void ResetRequestLimit()
    {
        logger.Info?.Log("[QVXSDK][Ads] Reseting request limits for ad slot \"" + Name + "\"");
        // The keys are copied so that the loop does not enumerate the dictionary it writes to.
        foreach (var key in failCounts.Keys.ToList())
            failCounts[key] = 0;
    }

    private void ReloadAdUnits()
    {
        AdSlotLayout.Reload();
        adUnits = AdSlotLayout.AdUnits;
        foreach (var unit in adUnits)
        {
            if (unit.IsConfigured)
                failCounts.TryAdd(unit.Settings.AdUnitId, 0);
            unit.RequestSlotId = RequestSlotId;
            unit.AdSlotId = Name;
            // A reload can return the same unit objects, so each handler is removed before it is
            // added; otherwise one event would run it twice. Removing a handler that is not there
            // does nothing.
            unit.OnLoaded -= OnAdUnitLoaded;
            unit.OnLoaded += OnAdUnitLoaded;
            unit.OnFailedToLoad -= OnAdUnitFailedToLoad;
            unit.OnFailedToLoad += OnAdUnitFailedToLoad;
            unit.OnExpired -= OnAdUnitExpired;
            unit.OnExpired += OnAdUnitExpired;
            unit.OnFailedToDisplay -= OnAdUnitFailedToDisplay;
            unit.OnFailedToDisplay += OnAdUnitFailedToDisplay;
            unit.OnHidden -= OnAdUnitHidden;
            unit.OnHidden += OnAdUnitHidden;
        }
    }

    public void Load()
    {
        if (IsLoading || IsLoaded)
            return;
        // Units are reloaded only between passes, since a changed list would make index point at a
        // different unit.
        if (index == -1)
            ReloadAdUnits();
        if (!adUnits.Any(u => u.IsConfigured))
        {
            logger.Info?.Log("[QVXSDK][Ads] Ad slot \"" + Name + "\" has no adunits configured");
            return;
        }
        // With every unit at its limit the pass ends without a retry being scheduled;
        // ResetRequestLimit makes the units eligible again for a later Load.
        if (adUnits.All(HitRequestLimit))
        {
            logger.Info?.Log("[QVXSDK][Ads] Ad slot \"" + Name + "\" load skipped due to all adunits hit request limit");
            index = -1;
            return;
        }
        if (RequestThrottler is { ShouldThrottle: true })
        {
            logger.Info?.Log("[QVXSDK][Ads] Ad slot \"" + Name + "\" skipped due to memory pressure");
            adManager.Proxy.Analytics.SendAdEvent(AnalyticEvents.AdRequestThrottled, new Dictionary<string, object?>
            {
                ["ad_slot_id"] = Name,
                ["request_slot_id"] = RequestSlotId.Get(),
            });
            return;
        }
        // Index moves before it is used: a new pass goes from -1 to 0, and after unit 0 fails the
        // next call starts at 1.
        while (++index < adUnits.Count)
        {
            var unit = adUnits[index];
            if (!unit.IsConfigured)
                logger.Info?.Log($"[QVXSDK][Ads] Ad slot \"{Name}\" adunit {unit} not configured");
            var hit = HitRequestLimit(unit);
            logger.Info?.Log($"[QVXSDK][Ads] Ad slot \"{Name}\" adunit {unit} request limit ({FailCount(unit)} < {unit.Settings.RequestCountLimit}) -> {!hit}");
            if (!hit)
            {
                unit.Request(RetryCount);
                return;
            }
        }
        index = -1;
        adManager.RoutineHelper.StartRoutine(RetryRoutine);
    }

    private int FailCount(IAdUnit unit) => failCounts.GetValueOrDefault(unit.Settings.AdUnitId);

    /// <summary>
    /// A limit of 3 admits a unit with 0, 1 or 2 failures and stops it at 3; -1 switches the check
    /// off.
    /// </summary>
    private bool HitRequestLimit(IAdUnit unit) =>
        unit.Settings.RequestCountLimit != -1 && FailCount(unit) >= unit.Settings.RequestCountLimit;

    private async Task RetryRoutine(CancellationToken cancellation)
    {
        // One retry waits at a time; a second exhausted pass during the wait neither raises
        // RetryCount nor starts another timer.
        if (retryRequestPending)
            return;
        retryRequestPending = true;
        RetryCount++;
        var seconds = adManager.RulesComponent.GetRetryRequestTimeout(RetryCount, Name);
        logger.Info?.Log($"[QVXSDK][Ads] Ad slot (\"{Name}\",{type}) retry request in {seconds} seconds");
        await Wait.RealSeconds(seconds, cancellation);
        retryRequestPending = false;
        Load();
    }

    private void OnAdUnitLoaded(IAdUnit unit, AdInfo adInfo)
    {
        // The unit has already logged its success under the old id, so the new id applies to the
        // events of the next pass.
        RequestSlotId.Generate();
        index = -1;
        RetryCount = 0;
        failCounts[unit.Settings.AdUnitId] = 0;
        unit.CpmFloorProvider?.OnLoaded();
        OnLoaded?.Invoke(adInfo);
    }

    /// <summary>
    /// The failure is counted before Load, so the limit check sees it. The unit has already cleared
    /// IsLoading, without which Load would return at its first test.
    /// </summary>
    private void OnAdUnitFailedToLoad(IAdUnit unit, ErrorInfo error)
    {
        unit.CpmFloorProvider?.OnFailedToLoad();
        failCounts[unit.Settings.AdUnitId] = FailCount(unit) + 1;
        Load();
    }

    private void OnAdUnitHidden(IAdUnit unit, AdInfo adInfo) => Load();

    private void OnAdUnitExpired(IAdUnit unit) => Load();

    private void OnAdUnitFailedToDisplay(IAdUnit unit, ErrorInfo error) => Load();
}
