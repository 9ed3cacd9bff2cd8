/*
 * A key with its payload as text, used by objectives, their goals and races.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class ObjectiveSettingsModel
{
    [DataMember(Name = "key")] public string? Key { get; set; }

    /// <summary>
    /// Left out of written JSON when null.
    /// </summary>
    [DataMember(Name = "payload", EmitDefaultValue = false)]
    [JsonConverter(typeof(ToStringConverter))]
    public string? Payload { get; set; }
}
