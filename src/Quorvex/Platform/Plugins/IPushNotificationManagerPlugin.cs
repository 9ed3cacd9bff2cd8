namespace Quorvex.Platform.Plugins;

/// <summary>
/// The remote-push plugin's notification manager. Tokens are answered with "OnTokenReceived" or
/// "OnTokenFailedToReceive", arriving messages with "OnMessageReceived", to "NotificationManagerCallbacksBehaviour".
/// </summary>
public interface IPushNotificationManagerPlugin
{
    void OnApplicationFocus(bool hasFocus);

    void RequestToken();

    /// <summary>The JSON of the notification that opened the app, or null.</summary>
    string? GetLastNotificationIntent();

    /// <summary>The system's notification settings of the app.</summary>
    void OpenNotificationSettings();
}
