using Tiles.App.Clock;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Time;

public static class LiveOpsEventTimeFormatHelper
{
    /// <summary>The time left until the event's end; a zero span without an event or once it has ended.</summary>
    public static string FormatLiveOpsEventEndTime(IDateTimeProvider dateTimeProvider, LiveOpsEventModel? activeEvent)
    {
        var left = activeEvent is null ? TimeSpan.Zero : activeEvent.EndAt - dateTimeProvider.CurrentUtcDateTime;
        return LiveOpsTimeFormatHelper.GetFormattedTime(left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }
}
