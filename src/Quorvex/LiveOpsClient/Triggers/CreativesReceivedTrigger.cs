/*
 * Builds the "creative_received" trigger, holding the caller's id array itself, uncopied.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class CreativesReceivedTrigger : BaseTrigger
{
    public CreativesReceivedTrigger(int[] creativeIds) : base("creative_received", true) => Set("ids", creativeIds);
}
