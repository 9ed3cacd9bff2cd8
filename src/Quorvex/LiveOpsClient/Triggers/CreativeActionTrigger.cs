/*
 * Builds the "creative_action" trigger from a creative's id and layout name; subclasses may add
 * arguments.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public class CreativeActionTrigger : BaseTrigger
{
    internal CreativeActionTrigger(int creativeId, string layoutInternalName) : base("creative_action", true)
    {
        Set("id", creativeId);
        Set("layout_internal_name", layoutInternalName);
    }
}
