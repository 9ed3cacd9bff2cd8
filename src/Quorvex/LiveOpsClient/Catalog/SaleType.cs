/*
 * Names the kind of sale on a ShopItem, whose figures are in ShopItemSaleData; an unknown text
 * reads as None.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

[JsonConverter(typeof(LenientEnumConverter))]
public enum SaleType
{
    None = 0,

    [EnumMember(Value = "price_cut")]
    PriceCut = 1,

    [EnumMember(Value = "more_value")]
    MoreValue = 2,

    [EnumMember(Value = "extra_amount")]
    ExtraAmount = 3,
}
