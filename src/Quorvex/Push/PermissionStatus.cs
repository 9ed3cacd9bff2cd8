namespace Quorvex.Push;

/// <summary>Whether the app may post notifications. Only the first three occur on this platform.</summary>
public enum PermissionStatus
{
    NotDetermined = 0,
    Denied = 1,
    Authorized = 2,
    Provisional = 3,
    Ephemeral = 4,
}
