using System.Runtime.Serialization;
using Quorvex.LiveOpsClient.Creatives;

namespace Quorvex.LiveOpsClient.Responses;

/// <summary>The player's piggy bank: its popup, its icon and its opt-in state.</summary>
[DataContract]
public sealed class PiggyBankModel
{
    [DataMember(Name = "id")] public int Id { get; set; }

    [DataMember(Name = "config_ref")] public string? ConfigRef { get; set; }

    [DataMember(Name = "opt_in")] public PiggyBankOptIn? OptIn { get; set; }

    [DataMember(Name = "piggy")] public CreativeModel? Piggy { get; set; }

    [DataMember(Name = "icon")] public CreativeModel? Icon { get; set; }
}
