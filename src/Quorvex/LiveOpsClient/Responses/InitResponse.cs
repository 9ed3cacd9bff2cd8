using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Events;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class InitResponse : LiveOpsResponse
{
    [DataMember(Name = "events")] public EventModel?[]? EventModels { get; set; }

    [DataMember(Name = "debug")] public DebugResponse? DebugResponse { get; set; }
}
