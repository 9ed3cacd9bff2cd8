/*
 * Chooses the Android implementation; each call returns a new instance that still needs Init.
 */
namespace Quorvex.Push.Local;

public static class LocalNotificationsFactory
{
    public static ILocalNotifications Create() => new AndroidLocalNotifications();
}
