/*
 * Implements the AppsFlyer, Adjust and Firebase interfaces without their SDKs, so the code above
 * them can make its usual calls without null checks. Commands do nothing and keep nothing, while
 * queries answer at once with empty or false values, so no caller waits for an SDK that is absent.
 * SdkAnalytics passes the AppsFlyer and Adjust classes to its default managers.
 */
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;

namespace Quorvex.Analytics.Hosting;

// "Nothing available": the partner SDKs when none is installed; they accept everything and report nothing.

public sealed class NoAppsFlyerSdk : IAppsFlyerSdk
{
    public void SetIsDebug(bool debug)
    {
    }

    public void SetCustomerUserId(string id)
    {
    }

    /// <summary>
    /// The callbacks object is dropped here, so nothing is ever reported through it.
    /// </summary>
    public void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks)
    {
    }

    public void SubscribeForDeepLink()
    {
    }

    public void WaitForAttUserAuthorization(int seconds)
    {
    }

    public void EnableTcfDataCollection(bool enabled)
    {
    }

    public void StartSdk()
    {
    }

    public string GetAppsFlyerId() => string.Empty;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
    }

    public void StartAdRevenue()
    {
    }

    public void LogAdRevenue(string networkName, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additional)
    {
    }

    public void UpdateServerUninstallToken(string token)
    {
    }

    /// <summary>
    /// Ignores the text and makes a new dictionary per call, so callers share no state.
    /// </summary>
    public Dictionary<string, object?> CallbackStringToDictionary(string text) => [];
}

public sealed class NoAdjustSdk : IAdjustSdk
{
    public void AddGlobalCallbackParameter(string key, string value)
    {
    }

    public void Start(AdjustConfiguration configuration)
    {
    }

    /// <summary>
    /// The callback runs inside this call, so the caller must have its own state ready before
    /// asking.
    /// </summary>
    public void GetAdid(Action<string> answer) => answer(string.Empty);

    public void SetPushToken(string token)
    {
    }

    public void TrackEvent(AdjustEvent adjustEvent)
    {
    }

    public void TrackAdRevenue(AdjustAdRevenue revenue)
    {
    }
}

public sealed class NoFirebaseSdk : IFirebaseAnalyticsSdk
{
    /// <summary>
    /// A completed false: the dependency check ends at once, with Firebase reported as unusable.
    /// </summary>
    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(false);

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
    }

    public void SetUserId(string id)
    {
    }

    public void SetUserProperty(string key, string value)
    {
    }

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter>? parameters)
    {
    }

    public Task<string> GetAppInstanceIdAsync() => Task.FromResult(string.Empty);
}
