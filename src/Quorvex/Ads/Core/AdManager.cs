/*
 * Ties the ads library together for one run. The constructor publishes the instance and its proxy
 * through the run's AdManagerRegistry, where the static accessors look them up, then builds
 * helpers, rules and controllers in dependency order. Many members simply forward: counters and
 * attributes go to CustomCounters, restrictions and configuration to RulesComponent, outgoing
 * events to AnalyticsHelper. Analytics also flows back in, because DependenciesReady hooks
 * AnalyticsHandler into the platform and that handler re-raises what it hears as
 * AnalyticsEventLogged. Network adapters come from virtual Create methods that a subclass can
 * override.
 */
using Engine.Loop;
using Engine.Settings;
using Quorvex.Ads.Analytics;
using Quorvex.Ads.Config;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Fake;
using Quorvex.Ads.ML;
using Quorvex.Ads.Proxy;
using Quorvex.Ads.QuorvexAds;
using Quorvex.Ads.Rules;
using Quorvex.Ads.Stats;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;

namespace Quorvex.Ads.Core;

/// <summary>
/// The facade of the ads library, one per run: owns the providers, the slot loaders, the show rules, the statistics
/// and the analytics, and is the platform's ads module.
/// </summary>
public partial class AdManager : IAdManager, ISDKModule
{
    public const string EnableDebugLogsPrefsKey = "QVX_AdManager_EnableDebugLogs";
    public const string AdProviderNameOverridePrefsKey = "QVX_AdManager_AdProviderNameOverride";

    protected readonly ILogger logger = LoggerFactory.Default.GetLogger();
    private readonly List<AdProvider> adProviders = [];
    private AdProvider? adProvider;
    private FakeAdProvider? fakeAdProvider;
    private QuorvexAdProvider? quorvexAdProvider;
    private TaskCompletionSource<bool>? initTcs;

    /// <summary>
    /// Needs a current Runtime, because the registry is fetched from it. Several collaborators
    /// receive this manager while it is still being built, so one that reads a property assigned
    /// further down would see null.
    /// </summary>
    public AdManager(IProxy proxy)
    {
        AutoInit = true;
        MediationInitMaxDelay = 20;
        Proxy = proxy;
        var registry = Runtime.Current.Service<AdManagerRegistry>();
        registry.StaticProxy = proxy;
        // Overwrites any earlier manager of the same run, so Instance and StaticProxy follow the
        // newest one.
        registry.Instance = this;
        RoutineHelper = new RoutineHelper();
        AnalyticsHelper = new AnalyticsHelper(this);
        Stats = new AdStats(this);
        CustomCounters = new CustomCounters();
        // Must exist before the default interstitial and banner controllers, which capture it as a
        // constructor argument.
        RulesComponent = new AdsConfigManager(this);
        AdProviderFactory = new DefaultAdProviderFactory(this);
        var defaultController = new DefaultInterstitialController(RulesComponent);
        // Wraps the rule-based controller, which is handed over as the default decision, so both
        // the rules and AnalyticsHelper have to be ready here.
        InterstitialController = new MLAdCheckInterstitialController(this, AnalyticsHelper, defaultController);
        BannerController = new DefaultBannerController(RulesComponent);
        // Its constructor subscribes to AdWillBeShown and AdWasShown, so the blocker follows shows
        // without being called directly.
        AdBlocker = new DefaultAdBlocker(this);
        PublisherSignals = new PublisherSignals(this);
    }

    /// <summary>The run's last constructed manager.</summary>
    public static AdManager? Instance => Runtime.HasCurrent ? Runtime.Current.Service<AdManagerRegistry>().Instance : null;

    /// <summary>How parameterless code (the ad-blocker button) reaches the platform.</summary>
    public static IProxy? StaticProxy => Runtime.HasCurrent ? Runtime.Current.Service<AdManagerRegistry>().StaticProxy : null;

    internal static AdManager? Current => Instance;

    public bool AutoInit { get; set; }

    public bool Initialized { get; private set; }

    public IProxy Proxy { get; }

    public int MediationInitMaxDelay { get; set; }

    public AdStats Stats { get; }

    public CustomCounters CustomCounters { get; }

    public AdsConfigManager RulesComponent { get; }

    public PublisherSignals PublisherSignals { get; }

    public AnalyticsHelper AnalyticsHelper { get; }

    public RoutineHelper RoutineHelper { get; }

    public IAdProviderFactory AdProviderFactory { get; protected set; }

    public IInterstitialController InterstitialController { get; protected set; }

    public IBannerController BannerController { get; protected set; }

    public IAdBlocker AdBlocker { get; protected set; }

    public AdsConfig Config => RulesComponent.Config;

    /// <summary>
    /// Null until a provider has been chosen, so callers have to allow for that, as
    /// ShowMediationDebugger does.
    /// </summary>
    public AdProvider? PrimaryProvider => adProvider;

    public IReadOnlyList<AdProvider> Providers => adProviders;

    public FakeAdProvider? FakeProvider => fakeAdProvider;

    public QuorvexAdProvider? HouseAdProvider => quorvexAdProvider;

    public event Action? InitializeCompleted;

    public event Action<string, string?, string?, IDictionary<string, object?>?>? AnalyticsEventLogged;

    /// <summary>
    /// Kept in stored settings rather than in a field. Only a stored 1 reads as on; a stored 2, for
    /// example, reads as off.
    /// </summary>
    public bool DebugLogsEnabled
    {
        get => StoredSettings.GetInt(EnableDebugLogsPrefsKey) == 1;
        set => StoredSettings.SetInt(EnableDebugLogsPrefsKey, value ? 1 : 0);
    }

    public void DependenciesReady()
    {
        // Skipped when the proxy has no analytics; the platform processor below is registered
        // either way.
        Proxy.Analytics?.AddPostprocessors([new AnalyticsProcessor(AnalyticsHandler)], [Quorvex.Analytics.Library.Pipeline.EventCategories.Global]);
        Proxy.RegisterPlatformAnalyticsProcessor(AnalyticsHandler);
    }

    /// <summary>
    /// Shared end point of both registrations, so listeners need only one event. With no
    /// subscribers the call does nothing.
    /// </summary>
    private void AnalyticsHandler(string name, string? argumentType, string? argumentValue, IDictionary<string, object?>? payload) =>
        AnalyticsEventLogged?.Invoke(name, argumentType, argumentValue, payload);

    public void LogEvent(string eventName, Dictionary<string, object?>? payload) => AnalyticsHelper.LogEvent(eventName, payload);

    public void SetUserAttribute(string key, int value) => CustomCounters.SetUserAttribute(key, value);

    public void SetUserAttribute(string key, float value) => CustomCounters.SetUserAttribute(key, value);

    public void RegisterCustomCounter(string key, Func<int> accessFunc) => CustomCounters.RegisterCustomCounter(key, accessFunc);

    public void UnregisterCustomCounter(string key) => CustomCounters.UnregisterCustomCounter(key);

    public void RegisterCustomInterstitialRestriction(string analyticsKey, Func<string, bool> restrictionFunc) =>
        RulesComponent.RegisterInterstitialRestriction(analyticsKey, restrictionFunc);

    public void UnregisterCustomInterstitialRestriction(string analyticsKey) => RulesComponent.UnregisterInterstitialRestriction(analyticsKey);

    public void ShowDebugScreen() => Debug.DebugScreen.Show(this);

    public void ShowMediationDebugger() => adProvider?.ShowMediationDebugger();

    protected virtual void OnInitialized() => InitializeCompleted?.Invoke();

    /// <summary>
    /// Lets code inside the assembly trigger the protected hook. It has no once-only check, so a
    /// second call raises InitializeCompleted again, and an override of OnInitialized that omits
    /// the base call silences the event.
    /// </summary>
    internal void TryInvokeInitialized() => OnInitialized();

    /// <summary>
    /// Like its siblings below, returns a fresh, uninitialised provider on each call; Init has to
    /// run before the provider can reach its manager or proxy.
    /// </summary>
    public virtual AdProvider CreateMetaAdProvider() => new Native.MetaAdProvider();

    public virtual AdProvider CreateLiftoffAdProvider() => new Native.LiftoffAdProvider();

    public virtual AdProvider CreateInMobiAdProvider() => new Native.InMobiAdProvider();

    public virtual AdProvider CreateBidMachineAdProvider() => new Native.BidMachineAdProvider();

    public virtual AdProvider CreateGoogleAdProvider() => new Native.GoogleAdProvider();

    public virtual AdProvider CreateFakeAdProvider() => new FakeAdProvider();

    public virtual AdProvider CreateQuorvexAdProvider() => new QuorvexAdProvider();
}
