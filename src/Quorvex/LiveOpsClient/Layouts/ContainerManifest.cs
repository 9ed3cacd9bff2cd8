using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>A container element and its child elements, in the order of the template's tree.</summary>
[DataContract]
public sealed class ContainerManifest : BaseElementManifest
{
    [DataMember(Name = "components", Order = 3)] public List<BaseElementManifest>? Components { get; set; }
}
