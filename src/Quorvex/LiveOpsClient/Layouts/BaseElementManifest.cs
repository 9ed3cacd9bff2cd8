using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>What a template offers a layout: an element's name, a note and its type.</summary>
[DataContract]
public class BaseElementManifest
{
    [DataMember(Name = "internal_name", Order = 0)] public string? InternalName { get; set; }

    [DataMember(Name = "description", Order = 1)] public string? Description { get; set; }

    [DataMember(Name = "type", Order = 2)] public ElementTypeManifest Type { get; set; }
}
