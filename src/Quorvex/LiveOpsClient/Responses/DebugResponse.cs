using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class DebugResponse
{
    /// <summary>When set, the base address for the rest of the run.</summary>
    [DataMember(Name = "base_host_override")] public string? BaseHostOverride { get; set; }
}
