/*
 * Implements the AppsFlyer interface without an SDK, so AppsFlyerManager can run its usual calls
 * without null checks. Commands are dropped and the two queries answer with empty values;
 * SdkAnalytics gives it to the default manager.
 */
using Quorvex.Analytics.Partners.AppsFlyer;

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
    /// The callbacks object is neither stored nor called, so no conversion or deep-link answer
    /// arrives through it.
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
    /// The text is not parsed; each call makes a new empty dictionary, which the caller may change.
    /// </summary>
    public Dictionary<string, object?> CallbackStringToDictionary(string text) => [];
}
