/*
 * Carries one participant's values to and from storage: LeaderboardMechanics fills it through From
 * when saving, and builds a participant from it on loading.
 */
namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>The stored form of one participant; the event's start and end are not kept.</summary>
public sealed class LeaderboardParticipantData
{
    public int Id;

    public bool IsBot;

    public int ParticipantCurrentProgress;

    public int ParticipantTotalProgress;

    public string? BotName;

    /// <summary>
    /// A local hour, or -1 when no window was set, as for a newly created player;
    /// SetRandomPlayInterval takes a negative start as a request to draw one.
    /// </summary>
    public int DailyPlayTimeStartHour;

    public int DailyPlayTimeEndHour;

    public static LeaderboardParticipantData From(LeaderboardParticipant participant) => new()
    {
        Id = participant.Id,
        IsBot = participant.IsBot,
        ParticipantCurrentProgress = participant.Progress,
        ParticipantTotalProgress = participant.BotTotalProgress,
        BotName = participant.ParticipantName,
        DailyPlayTimeStartHour = participant.DailyPlayTimeStartHour,
        DailyPlayTimeEndHour = participant.DailyPlayTimeEndHour,
    };
}
