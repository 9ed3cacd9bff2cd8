using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>The current events, in the server's order; also what opening chests answers.</summary>
[DataContract]
public sealed class EventsCurrentResponse
{
    [DataMember(Name = "events")]
    [JsonConverter(typeof(EventListConverter))]
    public EventModel?[]? Events { get; set; }
}
