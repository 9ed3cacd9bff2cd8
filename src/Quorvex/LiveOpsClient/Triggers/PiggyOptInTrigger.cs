/*
 * Builds the "piggy_opt_in" trigger; only code in this assembly can construct it.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class PiggyOptInTrigger : BaseTrigger
{
    internal PiggyOptInTrigger(int id) : base("piggy_opt_in", true) => Set("id", id);
}
