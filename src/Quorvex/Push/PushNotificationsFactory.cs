/*
 * Assembles the push service from its Android parts and keeps one instance in the current run's
 * services. Create builds a fresh service on each call, while the property builds one on first
 * read and returns it afterwards. Neither calls Init.
 */
using Engine.Loop;
using Quorvex.Push.Local;
using Quorvex.Push.Permissions;
using Quorvex.Push.Remote;

namespace Quorvex.Push;

/// <summary>Makes the push service; the run keeps the single one.</summary>
public static class PushNotificationsFactory
{
    public static IPushNotifications Create()
    {
        var permissions = PushNotificationsPermissionsFactory.Create();
        var local = LocalNotificationsFactory.Create();
        // The remote part shares the permissions object with the service, so both work from the
        // same instance.
        return new PushNotifications(permissions, new AndroidRemotePushNotifications(permissions), new PushTokenSender(), local);
    }

    public static IPushNotifications PushNotifications
    {
        get => State.Instance ??= Create();
        set => State.Instance = value;
    }

    private static PushState State => Runtime.Current.Service<PushState>();

    private sealed class PushState
    {
        public IPushNotifications? Instance;
    }
}
