namespace Quorvex.LiveOpsClient.Triggers;

public sealed class AppInstallTrigger : BaseTrigger
{
    /// <param name="timeStamp">The install date in Unix seconds.</param>
    public AppInstallTrigger(int timeStamp) : base("app_install", true) => Set("ts", timeStamp);
}
