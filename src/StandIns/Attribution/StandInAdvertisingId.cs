using Engine.Logging;
using Quorvex.Analytics.Plugins;
using StandIns.Analytics;

namespace StandIns.Attribution;

/// <summary>The advertising id: answers at once with a random id kept for the install, or zeros when tracking is limited.</summary>
public sealed class StandInAdvertisingId : IAdvertisingIdHelper
{
    public const string Key = "StandIn_AdvertisingId";

    public event Action? ForceRefreshed;

    public bool IsTrackingAuthorized { get; set; } = true;

    public bool LimitAdTracking { get; set; }

    public List<string> Record { get; } = [];

    public Task<string> GetAdvertisingIdAsync()
    {
        var id = LimitAdTracking ? "00000000-0000-0000-0000-000000000000" : StoredDeviceId.Get(Key);
        Record.Add("GetAdvertisingId");
        Log.Debug("[StandIn][AdvertisingId] answered " + Masked.Id(id));
        return Task.FromResult(id);
    }

    /// <summary>As if the tracking prompt was answered again.</summary>
    public void ForceRefresh(bool authorized)
    {
        IsTrackingAuthorized = authorized;
        Record.Add("ForceRefresh " + authorized);
        ForceRefreshed?.Invoke();
    }
}
