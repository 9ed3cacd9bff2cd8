using Quorvex.Analytics.Hosting;
using Quorvex.Platform.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class AnalyticsBatchTests
{
    private static void UseHub() => SDK.Analytics = new Quorvex.Analytics.Hub.Analytics(PlatformEnvironment.Create());

    [Fact]
    public void EventsLoggedOfflineSurviveAKillAndArriveInOrder()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v4/events/log", BackendFault.Down);
        var first = fixture.Start(init: false);
        try
        {
            UseHub();
            SDK.Init();
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            for (var i = 0; i < 5; i++)
                SDK.Analytics.LogEvent("Offline_" + i, null, null, (IDictionary<string, object?>?)null);
            first.StepSeconds(60);
        }
        finally
        {
            // Killed: no quit, no final save.
            first.Kill();
        }
        fixture.Backend.ClearFaults();
        using (var second = fixture.Start(init: false))
        {
            UseHub();
            SDK.Init();
            Assert.True(second.StepUntil(() => fixture.Backend.Events().Count(e => e.ToString().Contains("Offline_", StringComparison.Ordinal)) == 5, 300));
        }
        var names = fixture.Backend.Events().Select(e => e.ToString()).Where(t => t.Contains("Offline_", StringComparison.Ordinal)).ToList();
        for (var i = 0; i < 5; i++)
            Assert.Contains("Offline_" + i, names[i], StringComparison.Ordinal);
    }

    [Fact]
    public void RecordsLeftFromTheLastRunGoOutAtStartWithoutAFailedFirstSend()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v4/events/log", BackendFault.Down);
        var first = fixture.Start(init: false);
        try
        {
            UseHub();
            SDK.Init();
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            SDK.Analytics.LogEvent("Left_Over", null, null, (IDictionary<string, object?>?)null);
            first.StepSeconds(5);
        }
        finally
        {
            first.Kill();
        }
        fixture.Backend.ClearFaults();
        using var second = fixture.Start(init: false);
        UseHub();
        SDK.Init();
        // The game server makes its HTTP client after the analytics start: the first batch waits for it.
        Assert.True(second.StepUntil(() => fixture.Backend.Events().Any(e => e.ToString().Contains("Left_Over", StringComparison.Ordinal)), 2));
        Assert.DoesNotContain(second.Entries, e => e.Message.Contains("events failed", StringComparison.Ordinal));
    }
}
