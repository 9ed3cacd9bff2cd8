using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class PiggyBankResponse
{
    [DataMember(Name = "piggy_bank")] public PiggyBankModel? PiggyBank { get; set; }
}
