namespace Quorvex.Platform.Plugins;

/// <summary>The system's answers about the permission to post notifications.</summary>
public enum NotificationPermissionState
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    Blocked,
}
