using System.Text;
using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The debug menu's hold on the race: the round's progress, its bots' pace, and a reset that starts a new round.</summary>
public sealed class RaceEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker, RaceMechanics mechanics)
    : LiveOpsEventCheats(eventsManager, unlocker)
{
    public int GetPlayerProgress() => mechanics.PlayerProgress;

    public int GetPlayerSpeed() => mechanics.PlayerSpeed;

    public IReadOnlyList<RaceRoundParticipant> GetParticipants() => mechanics.Participants;

    public void SetPlayerProgress(int levelsFinished) => mechanics.SetPlayerProgress(levelsFinished);

    /// <summary>The bot's seconds per level, "12s/30s/7s", with the level it is on in green; empty without a round.</summary>
    public string GetRaceRoundSegmentsForBot(int botId, int activeSegment)
    {
        if (mechanics.ActiveRaceRound?.GetSpeedPerLevelInformation(botId) is not { } durations)
            return string.Empty;
        var text = new StringBuilder();
        for (var i = 0; i < durations.Count; i++)
        {
            if (i > 0)
                text.Append('/');
            var seconds = ((int)durations[i]).ToString(CultureInfo.InvariantCulture);
            text.Append(i == activeSegment ? $"<color=green>{seconds}</color>" : seconds).Append('s');
        }
        return text.ToString();
    }

    public override void ResetEvent()
    {
        mechanics.ResetFromDebug();
        base.ResetEvent();
    }
}
