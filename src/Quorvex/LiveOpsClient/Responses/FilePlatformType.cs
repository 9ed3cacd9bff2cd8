using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>Any other text makes the bundle list unreadable.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum FilePlatformType
{
    [EnumMember(Value = "ios")]
    IOS = 9,

    [EnumMember(Value = "android")]
    Android = 13,
}
