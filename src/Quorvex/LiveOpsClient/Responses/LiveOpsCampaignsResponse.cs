using System.Runtime.Serialization;
using Newtonsoft.Json.Linq;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>
/// The campaigns request's answer. The creatives are carried as the server sent them and handed whole to the
/// campaigns distributors, which read them into creative models.
/// </summary>
[DataContract]
public sealed class LiveOpsCampaignsResponse
{
    [DataMember(Name = "creatives")] public JArray? Creatives { get; set; }

    [DataMember(Name = "lasting_creatives")] public JArray? LastingCreatives { get; set; }
}
