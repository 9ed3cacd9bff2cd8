using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class ParametersModel
{
    /// <summary>The kind's parameters as compact JSON text; left out of the JSON when absent.</summary>
    [DataMember(Name = "payload", EmitDefaultValue = false)]
    [JsonConverter(typeof(ToStringConverter))]
    public string? Payload { get; set; }
}
