using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>One server event; times are whole seconds since 1970 (UTC).</summary>
[DataContract]
public sealed class EventModel
{
    [DataMember(Name = "event_id")] public int Id { get; set; }

    [DataMember(Name = "start_at")] public long StartAt { get; set; }

    /// <summary>Null when the event has no end.</summary>
    [DataMember(Name = "end_at")] public long? EndAt { get; set; }

    [DataMember(Name = "type_key")] public string? TypeKey { get; set; }

    [DataMember(Name = "parameters")] public ParametersModel? ParametersModel { get; set; }

    /// <summary>The activities of a known type, in order.</summary>
    public ActivityModel[] Activities => [.. (RawActivities ?? []).OfType<ActivityModel>().Where(a => a.Type != ActivityType.None)];

    [DataMember(Name = "activities")] private ActivityModel?[]? RawActivities { get; set; }
}
