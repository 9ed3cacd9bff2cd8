using System.Globalization;
using Quorvex.Analytics.Hub;

namespace Tiles.Analytics;

/// <summary>The daily challenges' own events.</summary>
public sealed partial class TileGameAnalytics
{
    public void LogDailyChallengeEnded(int scrapbookId) =>
        LogEvent(TileGameAnalyticsEvents.EventEnd, "event_id", scrapbookId.ToString(CultureInfo.InvariantCulture), DailyChallengeGameType, ScreenNames.Game, null);
}
