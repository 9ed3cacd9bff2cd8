using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>One item of a product or a reward.</summary>
[DataContract]
public class ItemContent
{
    public const string GachaChestType = "gacha_box";

    [DataMember(Name = "uuid")] public string? Uuid { get; set; }

    [DataMember(Name = "item_type")] public string? ItemType { get; set; }

    public long Quantity => RawQuantity;

    [DataMember(Name = "quantity")] private int RawQuantity { get; set; }

    /// <summary>Kind-specific data as compact JSON text; left out of the JSON when absent.</summary>
    [DataMember(Name = "payload", EmitDefaultValue = false)]
    [JsonConverter(typeof(ToStringConverter))]
    public string? Payload { get; set; }
}
