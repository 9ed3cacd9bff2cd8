/*
 * Carries the push switches; PushNotifications itself reads HandleLocalNotifications and hands the
 * object on.
 */
namespace Quorvex.Push;

public interface IPushNotificationsConfig
{
    bool DisableInFocusNotifications { get; }

    bool HandleLocalNotifications { get; }
}
