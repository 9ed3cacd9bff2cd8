using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

[DataContract]
public sealed class ShopItemSaleData
{
    public const string ItemsRoundTypeMember = "items_rounding_type";

    [DataMember(Name = "price")] public ShopItemPrice? Price;

    [DataMember(Name = "percents")] public int Percents;

    [DataMember(Name = "extra_amount")] public float ExtraAmount;

    /// <summary>A text that names none of the three reads as none; the rest of the sale is read normally.</summary>
    [DataMember(Name = ItemsRoundTypeMember)]
    [JsonConverter(typeof(LenientEnumConverter))]
    public RoundingType RoundingType;
}
