/*
 * Starts the game, restarts or kills it, and checks what the live-ops server received and what the
 * client kept on disk between the runs. LiveOps picks the client's calls out of the backend's
 * record in the order they came, and TriggersOf reads the trigger keys from one call's body. A
 * restarted harness keeps the data directory's contents, which is how the install id, the queued
 * triggers and the cached events reach the next run. The offline cases flip a captured flag before
 * restarting, and the backend's preparation reads it.
 */
using Harness;
using Newtonsoft.Json.Linq;
using StandIns.Backend;
using Tiles.Startup;

namespace Tiles.Tests.LiveOps;

/// <summary>The game's starts as the live-ops server sees them.</summary>
public sealed class LiveOpsStartJourneyTests
{
    private static List<BackendRequest> LiveOps(AppHarness harness) =>
        [.. harness.Backend.Requests.Where(r => r.Path.StartsWith("/api/v1/", StringComparison.Ordinal) || r.Path.StartsWith("/api/v2/", StringComparison.Ordinal))];

    /// <summary>
    /// The init call sends triggers as JSON null, which is not a JArray, so it gives an empty list
    /// here instead of throwing; so does a body without that key.
    /// </summary>
    private static List<string> TriggersOf(BackendRequest request) =>
        [.. (JObject.Parse(request.Body)["triggers"] as JArray ?? []).Select(t => (string)t["key"]!)];

    [Fact]
    public void A_first_start_inits_then_sends_install_and_open_and_a_second_start_sends_open_alone()
    {
        using var first = AppHarness.Boot(() => new TileGameApp());
        // Counts triggers, not requests, so it holds whether the two leave together or apart.
        // Calls that were not answered with 200 are left out, so a retried trigger is not counted
        // twice.
        first.Until(() => LiveOps(first).Where(r => r.Path == "/api/v1/campaigns" && r.Status == 200).SelectMany(TriggersOf).Count() == 2,
            "both start triggers delivered", 60 * 10);

        var calls = LiveOps(first);
        Assert.Equal("/api/v2/init", calls[0].Path);
        Assert.Equal(LocalBackend.LiveOpsHost, calls[0].Host);
        var init = JObject.Parse(calls[0].Body);
        Assert.Equal("android", (string?)init["platform"]);
        Assert.Equal(JTokenType.Null, init["triggers"]!.Type);
        Assert.Matches(@"^-?\d\d:\d\d:\d\d$", (string?)init["utc_offset"]);
        Assert.True(Guid.TryParse((string?)init["idfv"], out _));
        var campaigns = calls.Where(r => r.Path == "/api/v1/campaigns").ToList();
        Assert.True(calls.IndexOf(campaigns[0]) > 0 && calls[0].Status == 200);
        Assert.Equal(["app_install", "app_open"], campaigns.SelectMany(TriggersOf));
        var installId = (string)init["install_id"]!;

        using var second = first.Restart();
        second.Until(() => LiveOps(second).Any(r => r.Path == "/api/v1/campaigns" && r.Status == 200), "the second start's campaigns request", 60 * 10);
        // The second harness records its own run's requests, so an install trigger sent again at
        // this start would show up here.
        Assert.Equal(["app_open"], LiveOps(second).Where(r => r.Path == "/api/v1/campaigns").SelectMany(TriggersOf));
        Assert.Equal(installId, (string?)JObject.Parse(LiveOps(second)[0].Body)["install_id"]);
        // One init from each start, both under the same install id. A new id at the second start
        // would leave this count at 1.
        Assert.Equal(2, second.Backend.LiveOpsInitCount(installId));
    }

    [Fact]
    public void Triggers_raised_offline_wait_in_their_file_through_a_kill_and_leave_together_before_any_catalogue_request()
    {
        var queueFile = (AppHarness h) => Path.Combine(h.DataDirectory, "LiveOps", "trigger_queue.json");
        // The lambda captures the variable, not its value, so setting it to false before the
        // restart lets the next run's backend come up without the fault.
        var down = true;
        using var offline = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            PrepareBackend = b =>
            {
                if (down)
                    b.SetFault("/api/v", BackendFault.Down);
            },
        });
        offline.Until(() => File.Exists(queueFile(offline)) && JArray.Parse(File.ReadAllText(queueFile(offline))).Count == 2, "both start triggers queued", 60 * 10);
        // Further time offline must neither drop the queued triggers nor add repeats of them, so
        // the file is read again after the wait.
        offline.StepSeconds(5);
        Assert.Equal(["app_install", "app_open"], JArray.Parse(File.ReadAllText(queueFile(offline))).Select(t => (string)t["key"]!));

        down = false;
        using var online = offline.KillAndRestart();
        online.Until(() => LiveOps(online).Any(r => r.Path == "/api/v1/campaigns" && r.Status == 200), "the queued triggers to leave", 60 * 10);
        var first = LiveOps(online).First(r => r.Path == "/api/v1/campaigns");
        // The two kept through the kill leave together, oldest first; this start's own open follows them.
        Assert.Equal(["app_install", "app_open"], TriggersOf(first).Take(2));
        // Three are the two kept through the kill plus the app_open raised by this start.
        online.Until(() => LiveOps(online).Where(r => r.Path == "/api/v1/campaigns" && r.Status == 200).SelectMany(TriggersOf).Count() == 3,
            "this start's open trigger", 60 * 10);
        // An emptied queue is written as an empty array; the file is not deleted.
        online.Until(() => File.ReadAllText(queueFile(online)) == "[]", "the queue file to empty", 60);

        var shop = online.InRun(() => ((TileGameApp)online.App).Application.LiveOpsManager!.LoadLiveOpsShopCatalog());
        online.Until(() => shop.IsCompleted, "the catalogue", 60 * 5);
        var calls = LiveOps(online);
        // FindIndex gives -1 when no catalogue request was made, so the check fails in that case
        // as well as when the catalogue went first.
        Assert.True(calls.FindIndex(r => r.Path == "/api/v1/catalog") > calls.IndexOf(first));
        Assert.True(File.Exists(Path.Combine(online.DataDirectory, "LiveOps", "shop.json")));
        Assert.True(File.Exists(Path.Combine(online.DataDirectory, "LiveOps", "v2", "eventsX.json")));
    }

    [Fact]
    public void After_an_online_run_an_offline_restart_still_has_the_servers_events()
    {
        var down = false;
        using var online = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions
        {
            PrepareBackend = b =>
            {
                if (!down)
                    return;
                b.SetFault("/api/v1/", BackendFault.Down);
                b.SetFault("/api/v2/", BackendFault.Down);
            },
        });
        online.Until(() => File.Exists(Path.Combine(online.DataDirectory, "LiveOps", "v2", "eventsX.json")), "the events cached", 60 * 10);
        var served = EventIds(online);
        // Without this, two empty lists would compare equal below and the test would pass with
        // nothing cached.
        Assert.NotEmpty(served);

        down = true;
        using var offline = online.Restart();
        Assert.Equal(served, EventIds(offline));
        // Assert.All passes on an empty list, so this first proves that the offline run did try
        // the server. Status 0 marks a request that got no answer.
        Assert.NotEmpty(LiveOps(offline));
        Assert.All(LiveOps(offline), r => Assert.Equal(0, r.Status));
    }

    /// <summary>
    /// Loads the events through the running game and gives their ids in the order received. A null
    /// result counts as no events, so a caller that needs some has to check for an empty list.
    /// </summary>
    private static List<int> EventIds(AppHarness harness)
    {
        var ids = new List<int>();
        var load = harness.InRun(async () => ids.AddRange(((await ((TileGameApp)harness.App).Application.LiveOpsManager!.LoadLiveOpsEvents())?.Events ?? []).Select(e => e!.Id)));
        harness.Until(() => load.IsCompleted, "the events", 60 * 10);
        return ids;
    }
}
