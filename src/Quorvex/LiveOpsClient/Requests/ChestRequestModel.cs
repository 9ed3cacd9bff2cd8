using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Requests;

/// <summary>A chest to open, as the game hands it over; both values pass through unchanged.</summary>
[DataContract]
public sealed class ChestRequestModel
{
    [DataMember(Name = "chest_jwt")] public string? ChestJwt;

    [DataMember(Name = "earned_at")] public ulong EarnedAt;
}
