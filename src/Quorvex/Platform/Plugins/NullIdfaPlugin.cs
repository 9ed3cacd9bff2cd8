/*
 * Offers a zero id flagged as limited from the cache, and answers a fresh request with OnError
 * through PluginMessage.
 */
using Quorvex.Platform.Callbacks;

namespace Quorvex.Platform.Plugins;

/// <summary>No advertising id: tracking counts as limited.</summary>
public sealed class NullIdfaPlugin : IIdfaPlugin
{
    public string? GetCachedIDFA() => IDFAHelper.ZeroIDFA + ";true";

    public void GetIDFA() => PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnError));
}
