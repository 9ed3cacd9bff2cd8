using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;

namespace StandIns.Device;

/// <summary>A random app-set id kept for the install, delivered at once and cached after that.</summary>
public sealed class StandInSetAppId : ISetAppIdPlugin
{
    public const string Key = "StandIn_AppSetId";

    private bool cached;

    public List<string> Record { get; } = [];

    public string? GetCachedSetAppId()
    {
        Record.Add(nameof(GetCachedSetAppId));
        return cached ? StoredDeviceId.Get(Key) : null;
    }

    public void GetSetAppId()
    {
        Record.Add(nameof(GetSetAppId));
        cached = true;
        PluginMessage.Send(SetAppIdPluginCallback.ObjectName, nameof(SetAppIdPluginCallback.OnCompleted), StoredDeviceId.Get(Key));
    }
}
