/*
 * Sends the daily challenges' events under the fixed DailyChallengeGameType instead of the current
 * game's type; only the popup's buttons are logged without naming one. Start, end and completion
 * carry the scrapbook's id and differ in event name and screen: map, game and scrapbook.
 */
using Quorvex.Analytics.Hub;

namespace Tiles.Analytics;

/// <summary>The daily challenges' own events.</summary>
public sealed partial class TileGameAnalytics
{
    public const string MapScreenName = "Map";

    public void LogDailyChallengeStarted(int scrapbookId) =>
        LogEvent(TileGameAnalyticsEvents.EventStart, "event_id", scrapbookId.ToString(CultureInfo.InvariantCulture), DailyChallengeGameType, MapScreenName, null);

    public void LogDailyChallengeEnded(int scrapbookId) =>
        LogEvent(TileGameAnalyticsEvents.EventEnd, "event_id", scrapbookId.ToString(CultureInfo.InvariantCulture), DailyChallengeGameType, ScreenNames.Game, null);

    public void LogDailyChallengeCompleted(int scrapbookId) =>
        LogEvent(TileGameAnalyticsEvents.EventComplete, "event_id", scrapbookId.ToString(CultureInfo.InvariantCulture), DailyChallengeGameType, ScrapbookScreen, null);

    /// <summary>
    /// Shares the ChapterComplete event with LogChapterComplete; the game type and the scrapbook
    /// screen tell the two apart, and no chapter name or id is sent.
    /// </summary>
    public void LogDailyChallengePictureCompleted() =>
        LogEvent(TileGameAnalyticsEvents.ChapterComplete, "reason", "win", DailyChallengeGameType, ScrapbookScreen, null);

    /// <summary>
    /// The cast gives the null a type, which selects the overload that takes a payload.
    /// </summary>
    public void LogUserInteractedWithDailyChallengePopup(string screenName, bool userTappedPlayButton) =>
        LogScreenInteraction(screenName, "screen_element", userTappedPlayButton ? "play" : "close", (IDictionary<string, object?>?)null);

    /// <summary>
    /// An id of -1 is sent as a null "game_config_id", with the key still present; other ids go as
    /// text.
    /// </summary>
    public void LogNavigatedBetweenScrapbooks(int scrapbookId, bool isNext) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, DailyChallengeGameType, ScrapbookScreen, "screen_element", isNext ? "next_scrapbook" : "previous_scrapbook", Subgame,
            new Dictionary<string, object?> { ["game_config_id"] = scrapbookId == -1 ? null : scrapbookId.ToString(CultureInfo.InvariantCulture) }));

    public void LogScrapbookScrollInteraction(int scrapbookId, bool isScrollUp) =>
        LogEvent(new Event(AnalyticEvents.ScreenInteraction, DailyChallengeGameType, ScrapbookScreen, "screen_element", isScrollUp ? "up" : "down", null,
            new Dictionary<string, object?> { ["game_config_id"] = scrapbookId.ToString(CultureInfo.InvariantCulture) }));
}
