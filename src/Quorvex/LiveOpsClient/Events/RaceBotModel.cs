/*
 * One race bot as JSON data, listed by RaceModel; a number missing from the JSON stays 0.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class RaceBotModel
{
    [DataMember(Name = "bot_number")] public int BotNumber { get; set; }

    [DataMember(Name = "minimum_range")] public int MinimumRange { get; set; }

    [DataMember(Name = "maximum_range")] public int MaximumRange { get; set; }
}
