/*
 * Implements the Firebase analytics interface without an SDK: commands are dropped and both
 * queries return completed tasks.
 */
using Quorvex.Analytics.Partners.Firebase;

namespace Quorvex.Analytics.Hosting;

public sealed class NoFirebaseSdk : IFirebaseAnalyticsSdk
{
    /// <summary>
    /// False tells the caller that Firebase cannot be used, and an await on it continues at once.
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
