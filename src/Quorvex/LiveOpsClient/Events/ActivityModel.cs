/*
 * One activity of an event as JSON data: its type, its times and a nullable slot for the details
 * of each kind. EventModel.Activities reads Type to leave out activities of no known kind.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class ActivityModel
{
    [DataMember(Name = "start_at")] public long StartAt { get; set; }

    /// <summary>
    /// Null when the JSON gives no end.
    /// </summary>
    [DataMember(Name = "end_at")] public long? EndAt { get; set; }

    [DataMember(Name = "type")] public ActivityType Type { get; set; }

    [DataMember(Name = "config_ref")] public string? ConfigRef { get; set; }

    [DataMember(Name = "objective")] public ObjectiveModel? Objective { get; set; }

    [DataMember(Name = "collection")] public CollectionModel? Collection { get; set; }

    [DataMember(Name = "race")] public RaceModel? Race { get; set; }

    [DataMember(Name = "client_leaderboard")] public LeaderboardModel? Leaderboard { get; set; }
}
