/*
 * Detects permission changes by comparing the current status with the one in the stored settings.
 * The comparison runs at Init, on each focus gain and whenever a subclass calls it after a
 * request. Because the last status outlives the run, a change made while the app was closed is
 * reported at the next Init, so handlers must be attached before that call.
 */
using Engine.Settings;

namespace Quorvex.Push.Permissions;

/// <summary>The platform-backed permission parts: a change is reported only when it differs from the stored last one.</summary>
public abstract class EnginePushNotificationsPermissions : IPushNotificationsPermissions
{
    public const string CachedPermissionStatusPrefsKey = "QVX_PushNotifications_CachedPermissionStatus";

    public virtual event Action<PermissionStatus>? PermissionStatusChanged;

    public abstract PermissionStatus PermissionStatus { get; }

    protected static PermissionStatus CachedPermissionStatus
    {
        // With nothing stored the value is 0, NotDetermined, so a first run that is still
        // undecided raises no event.
        get => (PermissionStatus)StoredSettings.GetInt(CachedPermissionStatusPrefsKey, 0);
        set
        {
            StoredSettings.SetInt(CachedPermissionStatusPrefsKey, (int)value);
            StoredSettings.Save();
        }
    }

    public virtual void Init()
    {
        CheckPermissionStatusChanged(PermissionStatus);
        PushNotificationsLifecycleHelper.Instance.OnFocusChanged += OnFocusChanged;
    }

    public abstract Task<PermissionStatus> RequestPermission();

    protected void CheckPermissionStatusChanged(PermissionStatus newStatus)
    {
        if (newStatus == CachedPermissionStatus)
            return;
        // Stored before the event is raised, so a handler that causes another check does not get
        // the same change twice.
        CachedPermissionStatus = newStatus;
        PermissionStatusChanged?.Invoke(newStatus);
    }

    protected void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            CheckPermissionStatusChanged(PermissionStatus);
    }
}
