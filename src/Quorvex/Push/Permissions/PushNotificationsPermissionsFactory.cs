/*
 * Chooses the Android implementation; each call returns a new instance that still needs Init.
 */
namespace Quorvex.Push.Permissions;

public static class PushNotificationsPermissionsFactory
{
    public static IPushNotificationsPermissions Create() => new AndroidPushNotificationsPermissions();
}
