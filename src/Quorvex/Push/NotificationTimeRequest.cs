/*
 * Describes the timing of a local notification, with the constructor used deciding the kind.
 * ShowCount carries that decision: 0 means one self-repeating notification, and 1 to 50 means that
 * many separate copies.
 */
namespace Quorvex.Push;

/// <summary>When a local notification fires: once, repeating by itself (show count 0), or as up to 50 copies.</summary>
public readonly record struct NotificationTimeRequest
{
    public const int MaximumAvailableNotificationsCount = 50;

    public NotificationTimeRequest(DateTime fireDate)
    {
        FireDate = fireDate;
        RepeatInterval = TimeSpan.Zero;
        ShowCount = 1;
    }

    public NotificationTimeRequest(DateTime fireDate, TimeSpan repeatInterval)
    {
        FireDate = fireDate;
        RepeatInterval = repeatInterval;
        ShowCount = 0;
    }

    public NotificationTimeRequest(DateTime fireDate, TimeSpan repeatInterval, int showCount)
    {
        FireDate = fireDate;
        RepeatInterval = repeatInterval;
        // The lower bound of 1 keeps a caller's count from turning into the repeating kind: 0
        // becomes 1, and 80 becomes 50.
        ShowCount = Math.Clamp(showCount, 1, MaximumAvailableNotificationsCount);
    }

    public DateTime FireDate { get; }

    public TimeSpan RepeatInterval { get; }

    public int ShowCount { get; }

    public bool IsRepeatable => ShowCount == 0;
}
