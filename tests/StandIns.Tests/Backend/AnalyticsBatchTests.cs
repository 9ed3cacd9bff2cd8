/*
 * Checks that analytics events logged while the events endpoint is down outlive a killed run and
 * are sent by the next one. Both tests prepare that state with LogOfflineThenKill, then start a
 * second run on the same fixture and step frames until the backend has the events. SDK.Analytics
 * is static, so each run gets a new hub through UseHub, after fixture.Start(init: false) and
 * before SDK.Init.
 */
using Quorvex.Analytics.Hosting;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;

namespace StandIns.Tests.Backend;

public sealed class AnalyticsBatchTests
{
    private static void UseHub() => SDK.Analytics = new Quorvex.Analytics.Hub.Analytics(PlatformEnvironment.Create());

    /// <summary>A run with the events endpoint down logs the events, runs on for a while and is killed; the endpoint comes back.</summary>
    private static void LogOfflineThenKill(PlatformFixture fixture, string[] events, float seconds)
    {
        fixture.Backend.SetFault("/api/v4/events/log", BackendFault.Down);
        var first = fixture.Start(init: false);
        try
        {
            UseHub();
            SDK.Init();
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            foreach (var name in events)
                SDK.Analytics.LogEvent(name, null, null, (IDictionary<string, object?>?)null);
            // Time passes with the fault still set, so nothing sent in this span can be taken in
            // by the backend. The fault is cleared only after the kill, which leaves delivery to
            // the next run.
            first.StepSeconds(seconds);
        }
        finally
        {
            // Killed: no quit, no final save.
            first.Kill();
        }
        fixture.Backend.ClearFaults();
    }

    [Fact]
    public void EventsLoggedOfflineSurviveAKillAndArriveInOrder()
    {
        using var fixture = new PlatformFixture();
        LogOfflineThenKill(fixture, [.. Enumerable.Range(0, 5).Select(i => "Offline_" + i)], 60);
        using (var second = fixture.Start(init: false))
        {
            UseHub();
            SDK.Init();
            Assert.True(second.StepUntil(() => fixture.Backend.Events().Count(e => e.ToString().Contains("Offline_", StringComparison.Ordinal)) == 5, 300));
        }
        // Order is checked by position: names[0] must hold Offline_0 and names[4] Offline_4. The
        // wait above saw five matches, so the indexing has five entries to read.
        var names = fixture.Backend.Events().Select(e => e.ToString()).Where(t => t.Contains("Offline_", StringComparison.Ordinal)).ToList();
        for (var i = 0; i < 5; i++)
            Assert.Contains("Offline_" + i, names[i], StringComparison.Ordinal);
    }

    [Fact]
    public void RecordsLeftFromTheLastRunGoOutAtStartWithoutAFailedFirstSend()
    {
        using var fixture = new PlatformFixture();
        LogOfflineThenKill(fixture, ["Left_Over"], 5);
        using var second = fixture.Start(init: false);
        UseHub();
        SDK.Init();
        // The game server makes its HTTP client after the analytics start: the first batch waits for it.
        Assert.True(second.StepUntil(() => fixture.Backend.Events().Any(e => e.ToString().Contains("Left_Over", StringComparison.Ordinal)), 2));
        // A first batch that failed and was sent again could still arrive in time, so arrival
        // alone does not show a clean first send; the log has to be free of the failure too.
        Assert.DoesNotContain(second.Entries, e => e.Message.Contains("events failed", StringComparison.Ordinal));
    }
}
