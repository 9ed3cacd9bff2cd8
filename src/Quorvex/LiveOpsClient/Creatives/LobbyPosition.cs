using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>The side of the lobby where a lasting creative's icon goes; any other text reads as <see cref="None"/>.</summary>
[JsonConverter(typeof(LenientEnumConverter))]
public enum LobbyPosition
{
    None = 0,

    [EnumMember(Value = "right")]
    Right = 1,

    [EnumMember(Value = "left")]
    Left = 2,
}
