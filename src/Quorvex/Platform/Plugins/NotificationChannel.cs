namespace Quorvex.Platform.Plugins;

/// <summary>A notification channel as the system keeps it.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool HighImportance,
    bool CanShowBadge,
    bool EnableVibration,
    bool EnableLights,
    bool CanBypassDoNotDisturb,
    bool PrivateOnLockScreen);
