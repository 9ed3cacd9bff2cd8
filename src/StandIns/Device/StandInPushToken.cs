/*
 * Sends the id stored under its key, stripped of hyphens, as a push-token message from within the
 * request itself.
 */
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;

namespace StandIns.Device;

/// <summary>A random push token kept for the install, delivered at once.</summary>
public sealed class StandInPushToken : IPushTokenPlugin
{
    public const string Key = "StandIn_PushToken";

    public int Requests { get; private set; }

    public bool Offline { get; set; }

    public void GetPushToken()
    {
        // Counted before the offline check, so requests that get no answer show up too.
        Requests++;
        if (!Offline)
            PluginMessage.Send(PushTokenCallbackBehaviour.ObjectName, nameof(PushTokenCallbackBehaviour.OnPushTokenReceived), StoredDeviceId.Get(Key).Replace("-", "", StringComparison.Ordinal));
    }
}
