using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>Creatives received and not yet displayed.</summary>
[DataContract]
public sealed class CreativesCache
{
    [DataMember(Name = "creatives")] public List<CreativeModel> CreativeModels { get; set; } = [];
}
