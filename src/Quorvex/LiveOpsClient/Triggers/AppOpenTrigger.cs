/*
 * Builds the "app_open" trigger, stamped when constructed, not when delivered.
 */
namespace Quorvex.LiveOpsClient.Triggers;

public sealed class AppOpenTrigger : BaseTrigger
{
    public AppOpenTrigger() : base("app_open", true) => Set("ts", UnixTime.NowSeconds());
}
