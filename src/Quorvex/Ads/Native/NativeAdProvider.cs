using System.Globalization;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Ads.Core;
using Quorvex.Ads.Delivery;
using Quorvex.Ads.Plugins;
using Quorvex.Platform.Logging;

namespace Quorvex.Ads.Native;

/// <summary>
/// Drives one network plugin: configures it, waits until its SDK is ready before loading, loads and shows by ad-unit
/// id, and turns its event texts into the library's provider events.
/// </summary>
public abstract class NativeAdProvider : AdProvider
{
    private readonly Dictionary<string, IAdNetworkUnit> adUnitJavaObjects = [];
    private readonly PendingClose pending = new();
    private IAdNetworkPlugin? javaObject;

    protected ILogger Logger { get; } = LoggerFactory.Default.GetLogger();

    public virtual bool TestMode { get; set; }

    public abstract string NameForLogs { get; }

    public abstract string CallbackHelperName { get; }

    public abstract string IosClassName { get; }

    public abstract string AndroidClassName { get; }

    protected string Tag => "[QVXSDK][Ads][" + NameForLogs + "]";

    public override async Task Init(AdManager manager)
    {
        await base.Init(manager);
        CreateCallbackHelper();
        CreateNativeAdProvider();
        Initialized = true;
    }

    private void CreateCallbackHelper()
    {
        var host = new GameObject(CallbackHelperName);
        Runtime.Current.Scenes.DontDestroyOnLoad(host);
        host.AddComponent<CallbackHelper>().Callback = ProcessCallback;
    }

    protected virtual void CreateNativeAdProvider()
    {
        javaObject = AdPlugins.Current.Networks(AndroidClassName)
            ?? throw new InvalidOperationException($"The plugin class {AndroidClassName} is not available");
        javaObject.Configure(CallbackHelperName, new CallbackReceiver(Runtime.Current, ProcessCallback));
    }

    protected IAdNetworkPlugin Plugin => javaObject ?? throw new InvalidOperationException($"{NameForLogs} is not configured");

    public override void RequestInterstitial(string adUnitId, float cpmFloor, IAdUnitSettings? settings) =>
        RequestWhenReady(adUnitId, rewarded: false, () => GetAndroidInterstitialAdUnit(adUnitId).RequestWithCpmFloor(cpmFloor, TestMode)).Forget();

    public override void RequestRewardedVideo(string adUnitId, float cpmFloor, IAdUnitSettings? settings) =>
        RequestWhenReady(adUnitId, rewarded: true, () => GetAndroidRewardedVideoAdUnit(adUnitId).RequestWithCpmFloor(cpmFloor, TestMode)).Forget();

    /// <summary>
    /// Sends a request once the network's SDK is ready. A network that did not start, or whose SDK is not ready in
    /// time, fails the load at once, so its unit moves on to its retry instead of loading for ever.
    /// </summary>
    protected async Task RequestWhenReady(string adUnitId, bool rewarded, Action request)
    {
        try
        {
            if (javaObject is null)
                throw new InvalidOperationException(NameForLogs + " did not start");
            if (!await EnsureNativeSdkIsInitialized())
                throw new InvalidOperationException(NameForLogs + " SDK is not initialized");
            request();
        }
        catch (Exception exception)
        {
            Logger.Warning?.Log(Tag + " Request for ad unit \"" + adUnitId + "\" failed: " + exception.Message);
            var error = new ErrorInfo { AdUnit = adUnitId, Message = exception.Message };
            if (rewarded)
                RaiseRewardedFailedToLoad(error);
            else
                RaiseInterstitialFailedToLoad(error);
        }
    }

    public override void ShowInterstitial(string adUnitId, Action? callback)
    {
        pending.SetInterstitial(callback);
        GetAndroidInterstitialAdUnit(adUnitId).Show();
    }

    public override void ShowRewardedVideo(string adUnitId, Action<bool>? callback)
    {
        pending.SetRewarded(callback);
        GetAndroidRewardedVideoAdUnit(adUnitId).Show();
    }

    /// <summary>One cache for both kinds, keyed by id only.</summary>
    protected IAdNetworkUnit GetAndroidInterstitialAdUnit(string adUnitId)
    {
        if (!adUnitJavaObjects.TryGetValue(adUnitId, out var unit))
            adUnitJavaObjects[adUnitId] = unit = Plugin.GetInterstitialAdUnit(adUnitId);
        return unit;
    }

    protected IAdNetworkUnit GetAndroidRewardedVideoAdUnit(string adUnitId)
    {
        if (!adUnitJavaObjects.TryGetValue(adUnitId, out var unit))
            adUnitJavaObjects[adUnitId] = unit = Plugin.GetRewardedVideoAdUnit(adUnitId);
        return unit;
    }

    public bool IsNativeSdkInitialized => Plugin.IsInitialized();

    /// <summary>Real seconds a request waits for the network's SDK before it fails.</summary>
    public float NativeSdkInitMaxWait { get; set; } = 20;

    /// <summary>Pauses a request until the network's SDK is ready; false when it is not ready in time.</summary>
    protected async Task<bool> EnsureNativeSdkIsInitialized()
    {
        if (IsNativeSdkInitialized)
            return true;
        Logger.Info?.Log(Tag + " Not yet initialized. Ad request will be paused.");
        var start = Time.RealtimeSinceStartup;
        while (!IsNativeSdkInitialized)
        {
            if (Time.RealtimeSinceStartup - start >= NativeSdkInitMaxWait)
                return false;
            await Wait.RealSeconds(0.1);
        }
        var waited = (float)(Time.RealtimeSinceStartup - start);
        Logger.Info?.Log(string.Format(CultureInfo.InvariantCulture, "[QVXSDK][Ads][{0}] Initialized after: {1} seconds", NameForLogs, waited));
        return true;
    }

    public virtual void ProcessCallback(string json)
    {
        Logger.Verbose?.Log(Tag + " MessageFromNative \"" + json + "\"");
        JObject payload;
        string? action;
        try
        {
            payload = JObject.Parse(json);
            action = payload.Value<string>("action") ?? throw new JsonException("The event has no action");
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or FormatException)
        {
            Quorvex.Platform.Logging.Logger.LogException(exception);
            return;
        }
        switch (action)
        {
            case "OnInterstitialLoadedEvent":
                Guard(() => { if (Heard(ProviderEvent.InterstitialLoaded)) RaiseInterstitialLoaded(ConvertAdInfo(payload)); });
                break;
            case "OnInterstitialLoadFailedEvent":
                Guard(() => { if (Heard(ProviderEvent.InterstitialFailedToLoad)) RaiseInterstitialFailedToLoad(ConvertErrorInfo(payload)); });
                break;
            case "OnInterstitialAdFailedToDisplayEvent":
                Guard(() => RaiseInterstitialFailedToDisplay(ConvertErrorInfo(payload)));
                pending.CloseInterstitial();
                break;
            case "OnInterstitialHiddenEvent":
                Guard(() => RaiseInterstitialHidden(ConvertAdInfo(payload)));
                pending.CloseInterstitial();
                break;
            case "OnInterstitialAdRevenuePaidEvent":
                Guard(() => { if (Heard(ProviderEvent.InterstitialShown)) RaiseInterstitialShown(ConvertAdInfo(payload)); });
                break;
            case "OnInterstitialClickedEvent":
                Guard(() => { if (Heard(ProviderEvent.InterstitialClicked)) RaiseInterstitialClicked(ConvertAdInfo(payload)); });
                break;
            case "OnRewardedAdLoadedEvent":
                Guard(() => { if (Heard(ProviderEvent.RewardedLoaded)) RaiseRewardedLoaded(ConvertAdInfo(payload)); });
                break;
            case "OnRewardedAdLoadFailedEvent":
                Guard(() => { if (Heard(ProviderEvent.RewardedFailedToLoad)) RaiseRewardedFailedToLoad(ConvertErrorInfo(payload)); });
                break;
            case "OnRewardedAdFailedToDisplayEvent":
                Guard(() => RaiseRewardedFailedToDisplay(ConvertErrorInfo(payload)));
                pending.CloseRewarded();
                break;
            case "OnRewardedAdHiddenEvent":
                Guard(() => RaiseRewardedHidden(ConvertAdInfo(payload)));
                pending.CloseRewarded();
                break;
            case "OnRewardedAdRevenuePaidEvent":
                Guard(() => { if (Heard(ProviderEvent.RewardedShown)) RaiseRewardedShown(ConvertAdInfo(payload)); });
                break;
            case "OnRewardedAdClickedEvent":
                Guard(() => { if (Heard(ProviderEvent.RewardedClicked)) RaiseRewardedClicked(ConvertAdInfo(payload)); });
                break;
            case "OnRewardedAdReceivedRewardEvent":
                pending.RewardEarned = true;
                break;
        }
    }


    protected static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Quorvex.Platform.Logging.Logger.LogException(exception);
        }
    }

    public virtual AdInfo ConvertAdInfo(JObject payload)
    {
        var info = new AdInfo
        {
            AdUnitId = RequiredText(payload, "adunit_id"),
            NetworkName = payload["network_name"] is { } network ? network.Type == JTokenType.String ? network.Value<string>()! : string.Empty : throw new JsonException("The event has no network_name"),
            CreativeId = AdInfo.NullText,
            Revenue = -1,
        };
        if (payload["creative_id"] is { } creative)
            info.CreativeId = creative.Type == JTokenType.String ? creative.Value<string>()! : throw new JsonException("creative_id is not text");
        if (payload["revenue"] is { } revenue)
            info.Revenue = revenue.Value<double>();
        return info;
    }

    public virtual ErrorInfo ConvertErrorInfo(JObject payload) => new()
    {
        AdUnit = RequiredText(payload, "adunit_id"),
        Message = payload["error_message"] is { Type: JTokenType.String } message ? message.Value<string>()! : string.Empty,
    };

    protected static string RequiredText(JObject payload, string member) =>
        payload[member] is { Type: JTokenType.String } value ? value.Value<string>()! : throw new JsonException("The event has no " + member);
}
