using Quorvex.LiveOpsClient;
using Quorvex.LiveOpsClient.Triggers;
using StandIns.Tests.Support;

namespace StandIns.Tests.LiveOpsClient;

/// <summary>The local server leaves a new install's first open without campaigns, so these open as a returning player.</summary>
internal static class ReturningOpen
{
    public static TriggerRequest Send(PlatformRun run, LiveOps liveOps)
    {
        var first = liveOps.Trigger("app_open", null).Task;
        Assert.True(run.StepUntil(() => first.IsCompleted, 10), "the first open was not answered");
        return liveOps.Trigger("app_open", null);
    }
}
