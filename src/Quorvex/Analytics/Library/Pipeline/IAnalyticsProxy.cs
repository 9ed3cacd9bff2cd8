namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>The library's only way to its host.</summary>
public interface IAnalyticsProxy
{
    event Action? IdfaUpdated;

    bool UpdatingUser { get; }

    string Token { get; }

    Task InitCallTask { get; }

    /// <summary>Posts one batch body; faults when the server did not take it.</summary>
    Task SendAnalyticsEventsAsync(string postContent);

    ISessionInfo? GetSessionInfo();

    IAnalyticsData GetAnalyticsData();

    void SetAnalyticsData(IAnalyticsData data);

    bool IsIdfaAuthorized { get; }

    void InitAppsFlyer();

    IMemoryInfo GetMemoryInfo();

    DateTime GetDateTimeNowUtc();

    void SendAppsFlyerEvent(string eventName);

    void SendAppsFlyerPurchaseEvent(string currencyIsoCode, decimal revenue, string? contentType);

    void InitAdjust();

    void SendAdjustEvent(string eventName, IReadOnlyDictionary<string, string> payload);

    IAnalyticsConfigData GetConfigData();

    IFirebaseConfig? GetFirebaseConfig();

    /// <summary>The app's version text.</summary>
    string AppVersion { get; }

    /// <summary>Whether the device reaches any network, and whether over a carrier's data network.</summary>
    Environment.NetworkReachability Reachability { get; }

    /// <summary>The app's persistent data folder.</summary>
    string DataFolder { get; }
}
