/*
 * Opens the notification settings through the platform plugin; an exception is logged and not
 * passed on, so the caller gets no sign of failure.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Push.Remote;

public static class NativeNotificationSettings
{
    public static void Open()
    {
        try
        {
            PlatformPlugins.Current.PushNotifications.OpenNotificationSettings();
        }
        catch (Exception exception)
        {
            Platform.Logging.Logger.LogException(exception);
        }
    }
}
