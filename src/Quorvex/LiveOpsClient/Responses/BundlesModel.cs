using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>The bundle list of a layout manifest.</summary>
[DataContract]
public sealed class BundlesModel
{
    [DataMember(Name = "type")] public BundleType Type { get; set; }

    [DataMember(Name = "files")] public FileModel?[]? Files { get; set; }
}
