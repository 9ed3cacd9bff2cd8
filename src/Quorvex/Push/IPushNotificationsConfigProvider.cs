/*
 * Supplies the configuration during Init; a null result makes PushNotifications skip its setup.
 */
namespace Quorvex.Push;

public interface IPushNotificationsConfigProvider
{
    IPushNotificationsConfig? GetConfig();
}
