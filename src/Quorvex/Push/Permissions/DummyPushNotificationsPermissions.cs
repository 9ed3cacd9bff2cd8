namespace Quorvex.Push.Permissions;

/// <summary>
/// The permission off the device: always authorized, never changing.
/// The push factory's off-device variant; the desktop run gets the stand-ins instead.
/// </summary>
public sealed class DummyPushNotificationsPermissions : IPushNotificationsPermissions
{
    public event Action<PermissionStatus>? PermissionStatusChanged
    {
        add { }
        remove { }
    }

    public PermissionStatus PermissionStatus => PermissionStatus.Authorized;

    public Task<PermissionStatus> RequestPermission() => Task.FromResult(PermissionStatus.Authorized);

    public void Init()
    {
    }
}
