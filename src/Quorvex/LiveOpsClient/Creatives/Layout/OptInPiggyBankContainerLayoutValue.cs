using Quorvex.LiveOpsClient.Responses;

namespace Quorvex.LiveOpsClient.Creatives.Layout;

/// <summary>A piggy bank's amounts with its opt-in state; built on the device, never on the wire.</summary>
public sealed class OptInPiggyBankContainerLayoutValue(PiggyBankOptIn? piggyBankOptIn, PiggyBankContainerLayoutValue? piggyBankContainerLayoutValue)
{
    public PiggyBankOptIn? PiggyBankOptIn { get; } = piggyBankOptIn;

    public PiggyBankContainerLayoutValue? PiggyBankContainerLayoutValue { get; } = piggyBankContainerLayoutValue;
}
