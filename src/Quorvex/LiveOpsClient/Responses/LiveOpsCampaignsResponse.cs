using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>
/// The campaigns request's answer, also the lasting-creatives file. A creative that cannot be read is left out
/// (and logged) instead of failing the answer, so the triggers it acknowledges are not sent again.
/// </summary>
[DataContract]
public sealed class LiveOpsCampaignsResponse
{
    [DataMember(Name = "creatives")]
    [JsonConverter(typeof(ReadableItemsConverter<CreativeModel>))]
    public CreativeModel[]? CreativeModels { get; set; }

    [DataMember(Name = "lasting_creatives")]
    [JsonConverter(typeof(ReadableItemsConverter<LastingCreativeModel>))]
    public LastingCreativeModel[]? LastingCreativeModels { get; set; }
}
