using Newtonsoft.Json.Linq;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;

namespace StandIns.Push;

/// <summary>
/// The remote push service: a token kept for the install, delivered at once (or a failure when offline), messages a
/// test injects, and the notification that opened the app.
/// </summary>
public sealed class StandInPushService(StandInNotifications notifications) : IPushNotificationManagerPlugin
{
    public const string TokenKey = "StandIn_RemotePushToken";
    private const string CallbackObject = "NotificationManagerCallbacksBehaviour";

    public List<string> Record { get; } = [];

    public bool Offline { get; set; }

    /// <summary>The JSON of the remote notification that opened the app, as the plugin would keep it.</summary>
    public string? LaunchIntent { get; set; }

    public void OnApplicationFocus(bool hasFocus) => Record.Add(nameof(OnApplicationFocus) + ":" + hasFocus);

    public void RequestToken()
    {
        Record.Add(nameof(RequestToken));
        if (Offline)
            PluginMessage.Send(CallbackObject, "OnTokenFailedToReceive");
        else
            PluginMessage.Send(CallbackObject, "OnTokenReceived", StoredDeviceId.Get(TokenKey).Replace("-", "", StringComparison.Ordinal));
    }

    public string? GetLastNotificationIntent() => LaunchIntent;

    public void OpenNotificationSettings()
    {
        Record.Add(nameof(OpenNotificationSettings));
        notifications.SettingsOpened++;
    }

    /// <summary>A message that arrives from the push service while the app runs.</summary>
    public void Deliver(int notificationId, string? channel, JObject? payload)
    {
        var message = new JObject { ["notification_id"] = notificationId };
        if (channel is not null)
            message["channel_id"] = channel;
        if (payload is not null)
            message["data"] = new JObject { ["a"] = payload };
        PluginMessage.Send(CallbackObject, "OnMessageReceived", message.ToString(Newtonsoft.Json.Formatting.None));
    }
}
