using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>Any other text makes the bundle list unreadable.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum BundleType
{
    [EnumMember(Value = "asset_bundle")]
    AssetBundle = 0,

    [EnumMember(Value = "addressable")]
    Addressable = 1,
}
