using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;

namespace StandIns.Device;

/// <summary>The advertising id: a random id kept for the install, cached after the first ask; zeros when tracking is limited.</summary>
public sealed class StandInIdfa : IIdfaPlugin
{
    public const string Key = "StandIn_AdvertisingId";

    private bool cached;

    public List<string> Record { get; } = [];

    public bool LimitAdTracking { get; set; }

    public string? GetCachedIDFA()
    {
        Record.Add(nameof(GetCachedIDFA));
        return cached ? Answer() : null;
    }

    public void GetIDFA()
    {
        Record.Add(nameof(GetIDFA));
        cached = true;
        PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnSuccess), Answer());
    }

    /// <summary>A new id, as a user resetting it would cause; the app learns it through its forced refresh.</summary>
    public void Reset()
    {
        Engine.Settings.StoredSettings.DeleteKey(Key);
        Engine.Settings.StoredSettings.Save();
    }

    private string Answer() => StoredDeviceId.Get(Key) + ";" + (LimitAdTracking ? "true" : "false");
}
