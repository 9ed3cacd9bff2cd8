using Quorvex.Platform.Callbacks;

namespace Quorvex.Platform.Plugins;

/// <summary>No app-set id: the request is answered at once with an empty id.</summary>
public sealed class NullSetAppIdPlugin : ISetAppIdPlugin
{
    public string? GetCachedSetAppId() => null;

    public void GetSetAppId() => PluginMessage.Send(SetAppIdPluginCallback.ObjectName, nameof(SetAppIdPluginCallback.OnCompleted), string.Empty);
}
