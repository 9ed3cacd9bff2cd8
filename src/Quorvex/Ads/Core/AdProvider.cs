/*
 * Defines the contract between ad units and one network back-end. Init stores the manager and
 * proxy, and the unit factories then build units wired to the manager's analytics, signals and
 * statistics. A unit attaches its handlers through Hook or HookRewarded and calls the request and
 * show methods; the concrete provider answers through the protected Raise methods, which fire the
 * matching events. Show-phase events for interstitials and rewarded videos go through SafeInvoke,
 * while load, expiry and banner events are invoked directly. Banner, expiry-check and debugger
 * methods do nothing unless overridden.
 */
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Proxy;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Core;

/// <summary>
/// The adapter to one ad network or mediation back-end. Units call it to load, show and expire ads; it answers
/// through its events, each for one ad unit id.
/// </summary>
public abstract class AdProvider
{
    /// <summary>
    /// Null until Init runs. Derived code should read it through Manager, which throws an exception
    /// naming the provider instead of failing later on a null.
    /// </summary>
    protected AdManager? adManager;
    protected IProxy? proxy;

    public List<IAdUnit> Interstitials { get; } = [];

    public List<IAdUnit> RewardedVideos { get; } = [];

    /// <summary>
    /// Null unless a derived class assigns a layout, and the same holds for the rewarded slot.
    /// </summary>
    public IAdSlotLayout? InterstitialAdSlot { get; protected set; }

    public IAdSlotLayout? RewardedVideoAdSlot { get; protected set; }

    /// <summary>
    /// The base Init leaves this untouched, so a derived provider has to set it once its network is
    /// ready.
    /// </summary>
    public virtual bool Initialized { get; set; }

    public abstract string Name { get; }

    protected AdManager Manager => adManager ?? throw new InvalidOperationException($"{Name} is not initialised");

    /// <summary>
    /// Set together with the manager, so the same precondition applies: Init first, or this throws
    /// InvalidOperationException.
    /// </summary>
    protected IProxy Proxy => proxy ?? throw new InvalidOperationException($"{Name} is not initialised");

    public event Action<AdInfo>? InterstitialAdLoaded;
    public event Action<ErrorInfo>? InterstitialAdFailedToLoad;
    public event Action<string>? InterstitialAdExpired;
    public event Action<AdInfo>? InterstitialAdShown;
    public event Action<AdInfo>? InterstitialAdClicked;
    public event Action<AdInfo>? InterstitialAdHidden;
    public event Action<ErrorInfo>? InterstitialAdFailedToDisplay;
    public event Action<AdInfo>? RewardedAdLoaded;
    public event Action<ErrorInfo>? RewardedAdFailedToLoad;
    public event Action<string>? RewardedAdExpired;
    public event Action<AdInfo>? RewardedAdShown;
    public event Action<AdInfo>? RewardedAdClicked;
    public event Action<AdInfo>? RewardedAdHidden;
    public event Action<ErrorInfo>? RewardedAdFailedToDisplay;
    public event Action<AdInfo>? BannerAdLoaded;
    public event Action<AdInfo>? BannerAdClicked;

    /// <summary>
    /// An override should call this before using Manager, Proxy or the unit factories. It finishes
    /// synchronously and returns an already completed task.
    /// </summary>
    public virtual Task Init(AdManager manager)
    {
        adManager = manager;
        proxy = manager.Proxy;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Requires Init, since every collaborator is read through Manager. This version builds the
    /// unit from the tag and settings; adUnitId matters only to an override.
    /// </summary>
    public virtual IAdUnit GetInterstitialAdUnit(string adUnitId, string? tag, IAdUnitSettings settings) =>
        new InterstitialAdUnit(this, Manager.AnalyticsHelper, Manager.PublisherSignals, Manager.Stats, tag, settings);

    public virtual IAdUnit GetRewardedVideoAdUnit(string adUnitId, string? tag, IAdUnitSettings settings) =>
        new RewardedVideoAdUnit(this, Manager.AnalyticsHelper, Manager.PublisherSignals, Manager.Stats, tag, settings);

    public abstract void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings);

    /// <summary>Shows the loaded interstitial; <paramref name="callback"/> runs exactly once, when it closes or fails to display.</summary>
    public abstract void ShowInterstitial(string adUnitId, Action? callback);

    /// <summary>
    /// Does nothing by default, so a network without expiry needs no code. A provider that tracks
    /// expiry overrides this and reports through RaiseInterstitialExpired.
    /// </summary>
    public virtual void CheckIfInterstitialExpired(string adUnitId, IAdUnit unit)
    {
    }

    public abstract void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings);

    /// <summary>As <see cref="ShowInterstitial"/>; the callback gets whether the reward was earned during this show.</summary>
    public abstract void ShowRewardedVideo(string adUnitId, Action<bool>? callback);

    public virtual void CheckIfRewardedVideoExpired(string adUnitId, IAdUnit unit)
    {
    }

    /// <summary>
    /// Optional, like HideBanner: a provider without banners can leave both as they are, and a
    /// banner request then has no effect.
    /// </summary>
    public virtual void ShowBanner(BannerPosition position, float cpmFloor)
    {
    }

    public virtual void HideBanner()
    {
    }

    public virtual BannerType GetBannerType() => BannerType.Banner;

    public virtual void ShowMediationDebugger()
    {
    }

    public bool HasInterstitialLoadedSubscribers => InterstitialAdLoaded is not null;

    // Every show event is raised under a guard: a listener's fault stays with that listener and never keeps the close from running.
    protected void RaiseInterstitialLoaded(AdInfo info) => InterstitialAdLoaded?.Invoke(info);
    /// <summary>
    /// A plain invoke, as for the other load and expiry events: an exception thrown by one
    /// subscriber skips the subscribers after it and reaches the provider code that raised the
    /// event.
    /// </summary>
    protected void RaiseInterstitialFailedToLoad(ErrorInfo error) => InterstitialAdFailedToLoad?.Invoke(error);
    protected void RaiseInterstitialExpired(string id) => InterstitialAdExpired?.Invoke(id);
    /// <summary>
    /// Goes through SafeInvoke so that a failing listener cannot stop the provider from going on to
    /// the close callback.
    /// </summary>
    protected void RaiseInterstitialShown(AdInfo info) => InterstitialAdShown?.SafeInvoke(info);
    protected void RaiseInterstitialClicked(AdInfo info) => InterstitialAdClicked?.SafeInvoke(info);
    protected void RaiseInterstitialHidden(AdInfo info) => InterstitialAdHidden?.SafeInvoke(info);
    /// <summary>
    /// Guarded as well, because a failed display also ends the show and its callback still has to
    /// run.
    /// </summary>
    protected void RaiseInterstitialFailedToDisplay(ErrorInfo error) => InterstitialAdFailedToDisplay?.SafeInvoke(error);
    protected void RaiseRewardedLoaded(AdInfo info) => RewardedAdLoaded?.Invoke(info);
    protected void RaiseRewardedFailedToLoad(ErrorInfo error) => RewardedAdFailedToLoad?.Invoke(error);
    protected void RaiseRewardedExpired(string id) => RewardedAdExpired?.Invoke(id);
    protected void RaiseRewardedShown(AdInfo info) => RewardedAdShown?.SafeInvoke(info);
    protected void RaiseRewardedClicked(AdInfo info) => RewardedAdClicked?.SafeInvoke(info);
    protected void RaiseRewardedHidden(AdInfo info) => RewardedAdHidden?.SafeInvoke(info);
    protected void RaiseRewardedFailedToDisplay(ErrorInfo error) => RewardedAdFailedToDisplay?.SafeInvoke(error);
    /// <summary>
    /// Banner shows have no close callback to protect, so both banner events are plain invokes.
    /// </summary>
    protected void RaiseBannerLoaded(AdInfo info) => BannerAdLoaded?.Invoke(info);
    protected void RaiseBannerClicked(AdInfo info) => BannerAdClicked?.Invoke(info);

    /// <summary>Whether a kind of event has subscribers (a provider skips converting a payload nobody hears).</summary>
    protected bool Heard(ProviderEvent kind) => kind switch
    {
        ProviderEvent.InterstitialLoaded => InterstitialAdLoaded is not null,
        ProviderEvent.InterstitialFailedToLoad => InterstitialAdFailedToLoad is not null,
        ProviderEvent.InterstitialShown => InterstitialAdShown is not null,
        ProviderEvent.InterstitialClicked => InterstitialAdClicked is not null,
        ProviderEvent.RewardedLoaded => RewardedAdLoaded is not null,
        ProviderEvent.RewardedFailedToLoad => RewardedAdFailedToLoad is not null,
        ProviderEvent.RewardedShown => RewardedAdShown is not null,
        ProviderEvent.RewardedClicked => RewardedAdClicked is not null,
        _ => true,
    };

    // Units subscribe and unsubscribe by kind; the events stay private to the provider otherwise.
    internal void Hook(AdUnitHooks hooks, bool add) => hooks.Apply(
        add,
        ref InterstitialAdLoaded,
        ref InterstitialAdFailedToLoad,
        ref InterstitialAdExpired,
        ref InterstitialAdShown,
        ref InterstitialAdClicked,
        ref InterstitialAdHidden,
        ref InterstitialAdFailedToDisplay);

    /// <summary>
    /// Rewarded counterpart of Hook. C# lets an event's backing delegate be passed by ref only
    /// inside the declaring class, which is why the wiring is done here and not in the units.
    /// </summary>
    internal void HookRewarded(AdUnitHooks hooks, bool add) => hooks.Apply(
        add,
        ref RewardedAdLoaded,
        ref RewardedAdFailedToLoad,
        ref RewardedAdExpired,
        ref RewardedAdShown,
        ref RewardedAdClicked,
        ref RewardedAdHidden,
        ref RewardedAdFailedToDisplay);
}
