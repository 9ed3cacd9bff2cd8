/*
 * Stands in for Firebase Analytics, completing its asynchronous calls at once and keeping user,
 * properties and events in memory for tests. Events are recorded whether or not collection is
 * enabled, so a test of consent must read CollectionEnabled as well.
 */
using Engine.Logging;
using Quorvex.Analytics.Partners.Firebase;

namespace StandIns.Analytics;

/// <summary>Firebase Analytics kept on the device: the logged events stay in <see cref="Events"/> (the newest, see <see cref="BoundedRecord"/>).</summary>
public sealed class StandInFirebase : IFirebaseAnalyticsSdk
{
    public const string InstanceIdKey = "StandIn_FirebaseInstanceId";

    /// <summary>
    /// Read at each check, so set it to false before the game asks in order to play a device
    /// without the dependencies.
    /// </summary>
    public bool DependenciesAvailable { get; set; } = true;

    public bool CollectionEnabled { get; private set; }

    public string? UserId { get; private set; }

    public List<(string Name, IReadOnlyList<FirebaseParameter>? Parameters)> Events { get; } = [];

    public Task<bool> CheckAndFixDependenciesAsync() => Task.FromResult(DependenciesAvailable);

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserId(string id)
    {
        UserId = id;
        Log.Debug("[StandIn][Firebase] user " + Masked.Id(id));
    }

    public Dictionary<string, string> UserProperties { get; } = [];

    public void SetUserProperty(string key, string value) => UserProperties[key] = value;

    public void LogEvent(string name, IReadOnlyList<FirebaseParameter>? parameters) => Events.AddBounded((name, parameters));

    /// <summary>
    /// Removing the dashes shortens the stored 36-character id to 32 hexadecimal digits; the stored
    /// form keeps them.
    /// </summary>
    public Task<string> GetAppInstanceIdAsync() => Task.FromResult(StoredDeviceId.Get(InstanceIdKey).Replace("-", "", StringComparison.Ordinal));
}
