/*
 * A key and value pair listed by ObjectiveGoalModel; either may be null.
 */
using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Events;

[DataContract]
public sealed class LocalisationKey
{
    [DataMember(Name = "key")] public string? Key { get; set; }

    [DataMember(Name = "value")] public string? Value { get; set; }
}
