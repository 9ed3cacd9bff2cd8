using Tiles.App.Clock;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>
/// One of the leaderboard's fifty: the player (id 0) or a bot whose score follows the clock towards its total, in a
/// daily eight-hour window of the player's local hours, so the bots play while the player does. Only the event's end
/// is compared in UTC, as its date is.
/// </summary>
public sealed class LeaderboardParticipant(bool isBot, int id, string participantName, int botTotalProgress, DateTime eventStartTime,
    DateTime eventEndTime, IDateTimeProvider dateTimeProvider, int progress = 0)
{
    public const int DailyHourPlayTime = 8;

    private int? dailyPlayStartHour;
    private int? dailyPlayEndHour;

    public bool IsBot { get; } = isBot;

    public int Id { get; } = id;

    public string ParticipantName { get; } = participantName;

    public int BotTotalProgress { get; } = botTotalProgress;

    public int Progress { get; set; } = progress;

    public DateTime EventStartTime { get; } = eventStartTime;

    public DateTime EventEndTime { get; } = eventEndTime;

    public int DailyPlayTimeStartHour => dailyPlayStartHour ?? -1;

    public int DailyPlayTimeEndHour => dailyPlayEndHour ?? -1;

    /// <summary>A start of -1 is drawn from 0–15; an end of -1 is the start plus the window.</summary>
    public void SetRandomPlayInterval(int start, int end)
    {
        dailyPlayStartHour = start < 0 ? SharedRandom.Current.Next(0, 16) : start;
        dailyPlayEndHour = end < 0 ? dailyPlayStartHour + DailyHourPlayTime : end;
    }

    /// <summary>
    /// At or after the event's end (UTC on both sides) the bot holds its total; before, it takes the clock's score
    /// only when that is higher, so scores never go down.
    /// </summary>
    public void UpdateProgress(DateTime deviceUtcNow)
    {
        if (!IsBot)
            return;
        if (deviceUtcNow >= EventEndTime)
        {
            Progress = BotTotalProgress;
            return;
        }
        var score = GetProgressBasedOnDailyPlaytime();
        if (score > Progress)
            Progress = score;
    }

    /// <summary>Each local day earns total/days, spread evenly over the window's local hours; never more than the total.</summary>
    public int GetProgressBasedOnDailyPlaytime()
    {
        var now = dateTimeProvider.CurrentDateTime;
        var days = (int)(EventEndTime - EventStartTime).TotalDays;
        var total = (float)BotTotalProgress;
        var done = 0f;
        if (days >= 1)
        {
            var dayStart = now.Date;
            var daysPlayed = (int)(dayStart - EventStartTime).TotalDays;
            done = total / days * daysPlayed;
        }
        var hours = Math.Clamp(now.Hour - DailyPlayTimeStartHour, 0, DailyHourPlayTime);
        var perHour = total / (days == 0 ? DailyHourPlayTime : days * DailyHourPlayTime);
        var score = (int)MathF.Floor(done + perHour * hours);
        return Math.Min(score, BotTotalProgress);
    }
}
