/*
 * Checks that events logged while the event endpoint is down are delivered, in order, by a later
 * start. Both starts share one PlatformFixture, so the data folder and the local backend outlive
 * the first run while the hub is built anew. StartHub wires the hub to the SDK's own server,
 * remote values and lifecycle.
 */
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Hosting;
using Quorvex.Sdk;
using StandIns.Backend;
using StandIns.Tests.Support;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace StandIns.Tests.Analytics;

/// <summary>The hub over the real game-server client and the local backend.</summary>
public sealed class BackendEventsTests
{
    private static AnalyticsHub StartHub(PlatformFixture fixture)
    {
        var hub = new AnalyticsHub(new AnalyticsEnvironment
        {
            Server = new PlatformAnalyticsServer(),
            Remote = new PlatformRemoteValues(),
            Lifecycle = new PlatformLifecycle(SDK.LifecycleHelper),
            Stats = new PlatformSdkStats(),
            DataFolder = fixture.DataFolder,
        });
        hub.Init();
        return hub;
    }

    /// <summary>
    /// Keeps the test's own events, as the platform and the hub may send others.
    /// </summary>
    private static List<string> Names(LocalBackend backend) =>
        [.. backend.Events().Select(e => (string)e["name"]!).Where(n => n.StartsWith("Offline_", StringComparison.Ordinal))];

    [Fact]
    public void Events_logged_while_the_server_is_down_survive_a_kill_and_reach_the_backend_in_order()
    {
        using var fixture = new PlatformFixture();
        fixture.Backend.SetFault("/api/v4/events/log", BackendFault.Down);
        using (var first = fixture.Start())
        {
            Assert.True(first.StepUntil(() => SDK.GameServer.InitCallTask.IsCompletedSuccessfully));
            var hub = StartHub(fixture);
            for (var i = 1; i <= 3; i++)
                hub.LogEvent("Offline_" + i, new Dictionary<string, object?> { ["n"] = i });
            // Gives the hub ample time to try sending, so the empty list shows the fault held and
            // not that sending was still due.
            first.StepSeconds(40);
            Assert.Empty(Names(fixture.Backend));
        }

        // The fault is lifted before the second start, which logs no Offline_ event itself, so the
        // three names can come only from the first run.
        fixture.Backend.SetFault("/api/v4/events/log", null);
        using var second = fixture.Start();
        StartHub(fixture);
        Assert.True(second.StepUntil(() => Names(fixture.Backend).Count == 3, seconds: 10));
        Assert.Equal(["Offline_1", "Offline_2", "Offline_3"], Names(fixture.Backend));
    }
}
