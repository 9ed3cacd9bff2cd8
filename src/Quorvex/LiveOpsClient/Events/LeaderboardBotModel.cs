/*
 * One set of leaderboard bots as JSON data, listed by LeaderboardModel; a number missing from the
 * JSON stays 0.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class LeaderboardBotModel
{
    [DataMember(Name = "set_number")] public int SetNumber { get; set; }

    [DataMember(Name = "bots_number")] public int BotsNumber { get; set; }

    [DataMember(Name = "minimum_range")] public int MinimumRange { get; set; }

    [DataMember(Name = "maximum_range")] public int MaximumRange { get; set; }
}
