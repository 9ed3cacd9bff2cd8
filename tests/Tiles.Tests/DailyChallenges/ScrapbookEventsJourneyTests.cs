/*
 * Checks how a start deals with the scrapbooks' config, by reading the files the app stores and
 * the requests the harness's backend records. One test waits until the served scrapbooks are
 * stored, restarts and expects no second fetch. The other serves a bad address or a cut-off body,
 * and expects nothing to be stored and the app to run on, also after a restart.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.App.Startup;

namespace Tiles.Tests.DailyChallenges;

/// <summary>The game's start keeps the game server's scrapbooks, and hostile ones leave it playing.</summary>
public sealed class ScrapbookEventsJourneyTests
{
    /// <summary>
    /// Slashes in the key become subfolders: "ProgressionEvents/4/Data" ends at
    /// SimpleStorage/ProgressionEvents/4/Data.json.
    /// </summary>
    private static string Stored(AppHarness harness, string key) => Path.Combine(harness.DataDirectory, "SimpleStorage", key + ".json");

    private static int Fetches(AppHarness harness) => harness.Backend.Requests.Count(r => r.Path.StartsWith("/progression_events/", StringComparison.Ordinal));

    [Fact]
    public void A_start_stores_the_served_scrapbooks_and_a_restart_does_not_fetch_them_again()
    {
        using var first = AppHarness.Boot(() => new TileGameApp());
        // The file's existence is not enough: config_url must also hold a string, not null.
        first.Until(() => File.Exists(Stored(first, "ProgressionEvents/ManagerState"))
            && JObject.Parse(File.ReadAllText(Stored(first, "ProgressionEvents/ManagerState")))["value"]?["config_url"]?.Type == JTokenType.String,
            "the scrapbooks stored", 60 * 10);
        var ids = JObject.Parse(File.ReadAllText(Stored(first, "ProgressionEvents/ManagerState")))["value"]!["event_ids"]!.Select(i => (int)i).ToList();
        Assert.Equal(3, ids.Count);
        Assert.All(ids, id => Assert.True(File.Exists(Stored(first, $"ProgressionEvents/{id}/State")) && File.Exists(Stored(first, $"ProgressionEvents/{id}/Data"))));
        Assert.Equal(1, Fetches(first));

        using var second = first.Restart();
        // Waiting for the init answer proves that the restarted app reached its backend; without
        // it, zero fetches would prove little.
        second.Until(() => second.Backend.Requests.Any(r => r.Path == "/api/v4/init" && r.Status == 200), "the second start's init call", 60 * 10);
        second.StepSeconds(5);
        // The restart's backend records its own requests: the file at the same address is not asked for again.
        Assert.Equal(0, Fetches(second));
    }

    [Theory]
    [InlineData("/etc/passwd", "is neither http(s) nor built in")]
    [InlineData("MALFORMED", "Failed to deserialize config")]
    public void Hostile_scrapbooks_leave_the_game_playing(string url, string error)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            ExpectedErrors = [error, "Failed to deserialize json file", "Unexpected end when deserializing"],
            PrepareBackend = b =>
            {
                // MALFORMED is a marker, not an address. Its body breaks off inside event 4 under
                // status 200, so parsing fails and not the request.
                if (url == "MALFORMED")
                    b.SetFault("/progression_events/", new StandIns.Backend.BackendFault { Status = System.Net.HttpStatusCode.OK, Body = "{\"events\": [{\"id\": 4," });
                else
                    b.SetConfig("progression_events", new JObject { ["url"] = url });
            },
        });
        harness.StepSeconds(20);
        Assert.False(File.Exists(Stored(harness, "ProgressionEvents/4/Data")));
        Assert.Null(JObject.Parse(File.ReadAllText(Stored(harness, "ProgressionEvents/ManagerState")))["value"]!["config_url"]?.Value<string>());
        using var played = harness.Restart();
        played.StepSeconds(5);
    }
}
