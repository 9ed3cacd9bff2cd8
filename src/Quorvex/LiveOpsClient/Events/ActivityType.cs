using System.Runtime.Serialization;
using Newtonsoft.Json;
using Quorvex.LiveOpsClient.Transport;

namespace Quorvex.LiveOpsClient.Events;

/// <summary>Any other text reads as <see cref="None"/>, and the activity is then left out.</summary>
[JsonConverter(typeof(LenientEnumConverter))]
public enum ActivityType
{
    None = 0,

    [EnumMember(Value = "collection")]
    Collection = 1,

    [EnumMember(Value = "objective")]
    Objective = 2,

    [EnumMember(Value = "race")]
    Race = 3,

    [EnumMember(Value = "client_leaderboard")]
    Leaderboard = 4,
}
