/*
 * Separates reading the current permission from requesting it, and announces changes by event.
 */
namespace Quorvex.Push;

public interface IPushNotificationsPermissions
{
    event Action<PermissionStatus>? PermissionStatusChanged;

    Task<PermissionStatus> RequestPermission();

    PermissionStatus PermissionStatus { get; }

    void Init();
}
