using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>The current events, in the server's order; also what opening chests answers.</summary>
[DataContract]
public sealed class EventsCurrentResponse
{
    [DataMember(Name = "events")] public EventModel?[]? Events { get; set; }
}
