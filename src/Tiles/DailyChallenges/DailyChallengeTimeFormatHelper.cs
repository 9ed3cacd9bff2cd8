using Tiles.App.Clock;
using Tiles.UI.Text;

namespace Tiles.DailyChallenges;

/// <summary>The daily challenges' remaining times and their texts: one unit on a segment, two on a scrapbook.</summary>
public static class DailyChallengeTimeFormatHelper
{
    /// <summary>Until the next local midnight, or until the scrapbook ends when that comes first.</summary>
    public static TimeSpan GetRemainingDcTimeForToday(TimeSpan scrapbookTimeRemaining, IDateTimeProvider dateTimeProvider)
    {
        var now = dateTimeProvider.CurrentDateTime;
        var untilMidnight = now.Date.AddDays(1) - now;
        return scrapbookTimeRemaining < untilMidnight ? scrapbookTimeRemaining : untilMidnight;
    }

    public static string GetSegmentFormattedTime(TimeSpan timeSpan) => TimeFormatHelper.GetFormattedTime(timeSpan, 1);

    public static string GetScrapbookFormattedTime(TimeSpan timeSpan) => TimeFormatHelper.GetFormattedTime(timeSpan, 2);
}
