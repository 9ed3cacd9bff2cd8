/*
 * Holds one round as fields with fixed JSON names and builds its runners from them. A position in
 * ParticipantsSpeedData doubles as a runner's id, so the order of the lists must not change once a
 * round is made. CalculateParticipants and ToString both read the lists by that position.
 */
using System.Text;
using Quorvex.LiveOpsClient.Events;

namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>
/// The stored record of the current round. List 0 holds the player's recorded durations (one per level finished);
/// lists 1 to 4 hold each bot's durations, drawn once when the round is made.
/// </summary>
public sealed class RaceRoundData
{
    [JsonProperty("race_model", Order = 0)] public RaceModel? RaceModel;

    /// <summary>
    /// A new record starts at -1, so an unset start differs from a timestamp of 0.
    /// </summary>
    [JsonProperty("race_start_timestamp", Order = 1)] public double RaceStartTimeStamp = -1;

    [JsonProperty("bots_speed_data_per_level", Order = 2)] public List<List<double>?> ParticipantsSpeedData = [];

    [JsonProperty("player_progress", Order = 3)] public int PlayerProgress;

    [JsonProperty("player_speed_reference", Order = 4)] public int PlayerSpeedReference = RaceRound.DefaultPlayerSpeedReference;

    [JsonProperty("configRef", Order = 5)] public string? ConfigRef;

    [JsonProperty("activityId", Order = 6)] public int ActivityId;

    /// <summary>
    /// Ids come from positions alone, so a null list still yields a runner. Each call makes new
    /// participants at progress 0; PlayerProgress is not carried over.
    /// </summary>
    public RaceRoundParticipant[] CalculateParticipants() =>
        [.. ParticipantsSpeedData.Select((_, index) => new RaceRoundParticipant(index != RaceRound.PlayerId, index))];

    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "race_start_timestamp = {0}", RaceStartTimeStamp));
        for (var i = 0; i < ParticipantsSpeedData.Count; i++)
        {
            var list = ParticipantsSpeedData[i];
            // A null list prints as "null" and an empty one as nothing, which keeps the two apart.
            var joined = list is null ? "null" : string.Join(", ", list.Select(d => d.ToString(CultureInfo.InvariantCulture)));
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "participantData[{0}] = {1}", i, joined));
        }
        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "player_progress = {0}", PlayerProgress));
        text.AppendLine(string.Format(CultureInfo.InvariantCulture, "player_speed_reference = {0}", PlayerSpeedReference));
        text.AppendLine("configRef = " + ConfigRef);
        text.Append(string.Format(CultureInfo.InvariantCulture, "activityId = {0}", ActivityId));
        return text.ToString();
    }
}
