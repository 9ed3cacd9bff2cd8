using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Analytics.Hosting;
using StandIns.Telemetry;
using Tiles.Screens.Home;
using Tiles.Startup;

namespace Tiles.Tests.Analytics;

/// <summary>The load time is reported where the player can first play: the home screen on a start that lands there.</summary>
public sealed class LoadTimeJourneyTests
{
    [Fact]
    public void A_start_that_lands_at_home_reports_its_load_time_without_a_level()
    {
        var options = new HarnessOptions
        {
            PrepareBackend = b => b.SetSetting("telemetry", new JObject
            {
                ["enabled"] = true,
                ["low_end_devices_enabled"] = true,
                ["enabled_metrics"] = new JArray("FirstLoadTime", "SubsequentLoadTime"),
            }),
        };
        // Not a using declaration, because Restart returns the harness to go on with; the finally
        // block disposes whichever one the variable holds.
        var harness = AppHarness.Boot(() => new TileGameApp(), options: options);
        try
        {
            App.Journey.PastTheOpeningAtHome(harness);
            harness = harness.Restart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);

            harness.Until(() => Trace().Record.Contains("startTrace [QVX] 1+ Load Time"), "the load time's trace", 60 * 10);
        }
        finally
        {
            harness.Dispose();
        }
    }

    /// <summary>
    /// Looked up afresh on each poll, so it reads the trace of the plugins current after the
    /// restart.
    /// </summary>
    private static StandInTrace Trace() => (StandInTrace)AnalyticsPlugins.Current.Telemetry!.Trace!;
}
