namespace Quorvex.Platform.Plugins;

// The "nothing available" forms of the notification and consent plugins.

/// <summary>No push service: no token ever comes and nothing opened the app.</summary>
public sealed class NullPushNotificationManagerPlugin : IPushNotificationManagerPlugin
{
    public void OnApplicationFocus(bool hasFocus)
    {
    }

    public void RequestToken()
    {
    }

    public string? GetLastNotificationIntent() => null;

    public void OpenNotificationSettings()
    {
    }
}
