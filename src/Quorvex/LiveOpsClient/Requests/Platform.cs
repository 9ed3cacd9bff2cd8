using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Requests;

[JsonConverter(typeof(LenientEnumConverter))]
public enum Platform
{
    [EnumMember(Value = "android")]
    Android = 0,

    [EnumMember(Value = "ios")]
    Ios = 1,

    [EnumMember(Value = "other")]
    Other = 2,
}
