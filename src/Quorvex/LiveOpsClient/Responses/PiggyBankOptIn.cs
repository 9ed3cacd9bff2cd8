using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Responses;

[DataContract]
public sealed class PiggyBankOptIn
{
    [DataMember(Name = "required")] public bool Required { get; set; }

    [DataMember(Name = "opted_in")] public bool OptedIn { get; set; }
}
