/*
 * Builds the "creative_dismissed" trigger, carrying the creative's id as "id".
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class CreativeDismissedTrigger : BaseTrigger
{
    public CreativeDismissedTrigger(int creativeId) : base("creative_dismissed", true) => Set("id", creativeId);
}
