/*
 * Says how an item is paid for: Shop collects store product ids from PriceReal items alone, and
 * ShopSection drops those without a price.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

[JsonConverter(typeof(LenientEnumConverter))]
public enum PriceType
{
    None = 0,

    [EnumMember(Value = "store_product")]
    PriceReal = 1,

    [EnumMember(Value = "in_game_currency")]
    PriceInGame = 2,

    [EnumMember(Value = "ads")]
    Ads = 3,

    [EnumMember(Value = "cash")]
    Cash = 4,

    [EnumMember(Value = "free")]
    Free = 5,
}
