using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>The amounts of a piggy bank as the server sent them.</summary>
[DataContract]
public sealed class PiggyBankContainerLayoutValue
{
    [DataMember(Name = "accumulated_amount")] public float AccumulatedAmount { get; set; }

    [DataMember(Name = "max_amount")] public float MaxAmount { get; set; }

    [DataMember(Name = "min_break_amount")] public float MinAmount { get; set; }

    /// <summary>The saved share of the maximum, within 0…1; 0 when there is no maximum.</summary>
    public float Fill => MaxAmount > 0 ? Math.Clamp(AccumulatedAmount / MaxAmount, 0f, 1f) : 0f;
}
