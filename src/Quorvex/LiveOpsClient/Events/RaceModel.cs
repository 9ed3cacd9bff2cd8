/*
 * The race details of an activity as JSON data; its lists may be null or hold null entries.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class RaceModel
{
    [DataMember(Name = "id")] public uint Id { get; set; }

    /// <summary>Progress needed to finish.</summary>
    [DataMember(Name = "target")] public int Target { get; set; }

    /// <summary>
    /// Null when absent, which keeps a missing value apart from 0.
    /// </summary>
    [DataMember(Name = "player_speed_reference")] public int? PlayerSpeedReference { get; set; }

    [DataMember(Name = "ranked_rewards")] public RankedRewardsModel?[]? RankedRewards { get; set; }

    [DataMember(Name = "bots")] public RaceBotModel?[]? Bots { get; set; }

    /// <summary>
    /// The same key and payload type that objectives use.
    /// </summary>
    [DataMember(Name = "activity_settings")] public ObjectiveSettingsModel? ActivitySettings { get; set; }
}
