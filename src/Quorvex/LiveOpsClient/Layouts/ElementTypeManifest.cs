/*
 * Lists the kinds of popup element with the text that names each in serialized data. Interactivity
 * classes compare a tapped element's kind with these values to decide whether the tap is theirs.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>The kind of a popup element, as layouts and popup manifests name it.</summary>
[JsonConverter(typeof(LenientEnumConverter))]
public enum ElementTypeManifest
{
    /// <summary>
    /// Being zero, this is also what a manifest reports when its type was never set.
    /// </summary>
    [EnumMember(Value = "text")]
    Text = 0,

    [EnumMember(Value = "container")]
    Container = 1,

    [EnumMember(Value = "button")]
    Button = 2,

    [EnumMember(Value = "offer_container")]
    OfferContainer = 3,

    [EnumMember(Value = "app_link_button")]
    AppLinkButton = 4,

    [EnumMember(Value = "piggy_offer_container")]
    PiggyOfferContainer = 5,

    [EnumMember(Value = "piggy_bank_container")]
    PiggyBankContainer = 6,

    [EnumMember(Value = "timer")]
    Timer = 7,

    [EnumMember(Value = "text_localised")]
    TextLocalised = 8,

    [EnumMember(Value = "creative_close")]
    CreativeClose = 9,

    [EnumMember(Value = "creative_icon_button")]
    CreativeIconButton = 10,

    [EnumMember(Value = "picture")]
    Picture = 11,

    /// <summary>
    /// The text differs from the member's name here, so look for offer_container_group when
    /// searching the data.
    /// </summary>
    [EnumMember(Value = "offer_container_group")]
    SequentialOffers = 12,
}
