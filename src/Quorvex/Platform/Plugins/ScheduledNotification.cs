namespace Quorvex.Platform.Plugins;

/// <summary>A notification handed to the system; the repeat interval is set only for one that repeats by itself.</summary>
public sealed record ScheduledNotification(
    string Title,
    string Text,
    string? SmallIcon,
    string? LargeIcon,
    DateTime FireTime,
    string? IntentData,
    int BadgeNumber,
    bool CancelWhenTapped,
    TimeSpan? RepeatInterval);
