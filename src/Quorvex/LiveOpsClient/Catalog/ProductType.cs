/*
 * Tells cash products from game products; the lenient converter reads a text that names neither as
 * None.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Catalog;

[JsonConverter(typeof(LenientEnumConverter))]
public enum ProductType
{
    None = 0,

    [EnumMember(Value = "cash_product")]
    CashProduct = 1,

    [EnumMember(Value = "game_product")]
    GameProduct = 2,
}
