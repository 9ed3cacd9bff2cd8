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
        using (var first = fixture.Start(init: false))
        {
            UseHub();
            SDK.Init();
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            for (var i = 0; i < 5; i++)
                SDK.Analytics.LogEvent("Offline_" + i, null, null, (IDictionary<string, object?>?)null);
            first.StepSeconds(60);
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
}
