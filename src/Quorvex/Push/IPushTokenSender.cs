/*
 * Takes the token along with the permission status; the token may be null.
 */
namespace Quorvex.Push;

public interface IPushTokenSender
{
    void Init();

    void SendPushToken(string? pushToken, PermissionStatus permissionStatus);
}
