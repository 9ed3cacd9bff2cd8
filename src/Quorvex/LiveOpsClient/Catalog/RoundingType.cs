using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quorvex.LiveOpsClient.Catalog;

/// <summary>How a sale's extra items are rounded; the server names them in snake case.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RoundingType
{
    None = 0,

    [EnumMember(Value = "round_up")]
    RoundUp = 1,

    [EnumMember(Value = "math_round")]
    MathRound = 2,

    [EnumMember(Value = "round_down")]
    RoundDown = 3,
}
