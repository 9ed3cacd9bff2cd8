namespace Quorvex.Analytics.Partners.Firebase;

/// <summary>The Firebase Analytics calls this system makes.</summary>
public interface IFirebaseAnalyticsSdk
{
    /// <summary>The dependency check; answers whether the SDK is available.</summary>
    Task<bool> CheckAndFixDependenciesAsync();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string key, string value);

    void LogEvent(string name, IReadOnlyList<FirebaseParameter>? parameters);

    Task<string> GetAppInstanceIdAsync();
}
