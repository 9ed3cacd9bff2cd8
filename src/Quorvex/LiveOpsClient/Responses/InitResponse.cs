using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Events;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class InitResponse : LiveOpsResponse
{
    [DataMember(Name = "events")]
    [JsonConverter(typeof(EventListConverter))]
    public EventModel?[]? EventModels { get; set; }

    [DataMember(Name = "debug")] public DebugResponse? DebugResponse { get; set; }
}
