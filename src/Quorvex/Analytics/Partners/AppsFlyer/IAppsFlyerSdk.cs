namespace Quorvex.Analytics.Partners.AppsFlyer;

/// <summary>The AppsFlyer attribution SDK calls this system makes.</summary>
public interface IAppsFlyerSdk
{
    void SetIsDebug(bool debug);

    void SetCustomerUserId(string id);

    void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks);

    void SubscribeForDeepLink();

    void WaitForAttUserAuthorization(int seconds);

    void EnableTcfDataCollection(bool enabled);

    void StartSdk();

    string GetAppsFlyerId();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void StartAdRevenue();

    void LogAdRevenue(string networkName, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> additional);

    void UpdateServerUninstallToken(string token);

    /// <summary>Parses a callback text into a map, as the SDK's own helper does.</summary>
    Dictionary<string, object?> CallbackStringToDictionary(string text);
}
