/*
 * Names the kinds of creative and ties each to its text in the JSON; the EnumMember texts are the
 * wire format, so changing one stops the server's value from matching.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>The kind of a creative; an unknown text reads as <see cref="None"/>.</summary>
[JsonConverter(typeof(LenientEnumConverter))]
public enum ManifestCreativeType
{
    /// <summary>
    /// Being zero, it is also the kind of a model whose JSON has no "type".
    /// </summary>
    None = 0,

    [EnumMember(Value = "offer")]
    Offer = 1,

    [EnumMember(Value = "piggy")]
    Piggy = 2,

    [EnumMember(Value = "piggy_icon")]
    PiggyIcon = 3,

    [EnumMember(Value = "generic")]
    Generic = 4,

    [EnumMember(Value = "creative_icon")]
    CreativeIcon = 5,

    [EnumMember(Value = "shop_creative")]
    ShopCreative = 6,

    [EnumMember(Value = "quit_offer")]
    QuitOffer = 7,

    [EnumMember(Value = "sequential_offer")]
    SequentialOffer = 8,
}
