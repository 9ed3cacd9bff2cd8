/*
 * Builds the "piggy_break_success" trigger, carrying the given id as "id".
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class PiggyBreakSuccessTrigger : BaseTrigger
{
    public PiggyBreakSuccessTrigger(int id) : base("piggy_break_success", true) => Set("id", id);
}
