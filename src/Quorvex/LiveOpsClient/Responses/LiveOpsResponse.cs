using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Catalog;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>The catalogue request's answer.</summary>
[DataContract]
public class LiveOpsResponse
{
    [DataMember(Name = "catalog")] public Shop? Catalog { get; set; }
}
