/*
 * Plays the real game and reads back, from the requests the backend recorded, the triggers and
 * attributes the bridge sent about the player. Triggers gathers the triggers of the campaigns
 * calls, and the first test compares their arguments with the harness's own view of coins and
 * levels. The second test covers the static debug switch: its change event, its stored setting and
 * its effect on the client.
 */
using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Core.Items;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Bridge;

/// <summary>What the bridge tells the live-ops server as the player plays.</summary>
public sealed class LiveOpsBridgeJourneyTests
{
    /// <summary>
    /// The comparison is of sequences, so the order here is the order in which the arguments must
    /// be sent, and an added or renamed argument fails it.
    /// </summary>
    private static readonly string[] ArgumentKeys =
        ["session_games_counter", "consec_losses", "coin_balance", "current_saga_level", "watched_rv_in_lt", "map_views_counter"];

    [Fact]
    public void Each_level_start_sends_game_start_and_each_map_view_saga_view_with_the_players_numbers_and_the_attributes_follow()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.PastTheOpeningAtHome(harness);
        var coins = harness.ItemCount(InventoryItemIds.Coins);
        harness.Until(() => Triggers(harness).Any(t => (string?)t["key"] == LiveOpsTriggers.GameView), "the map view's trigger", 60 * 20);

        // First throws if no game start was sent. The map view comes after a played level, so
        // waiting for the view above is enough for both.
        var start = Triggers(harness).First(t => (string?)t["key"] == LiveOpsTriggers.GameStart);
        var view = Triggers(harness).First(t => (string?)t["key"] == LiveOpsTriggers.GameView);
        foreach (var trigger in new[] { start, view })
            Assert.Equal(ArgumentKeys, ((JObject)trigger["arguments"]!).Properties().Select(p => p.Name));
        // The counters include the event being reported: the first game start says 1 game and 0
        // map views, and the first map view says 1.
        Assert.Equal(1, (int)start["arguments"]!["session_games_counter"]!);
        Assert.Equal(0, (int)start["arguments"]!["map_views_counter"]!);
        Assert.Equal(1, (int)start["arguments"]!["current_saga_level"]!);
        Assert.Equal(1, (int)view["arguments"]!["map_views_counter"]!);
        // The current level is the one to play next, so with level 1 won the view reports 2.
        Assert.Equal(harness.MaxLevelWon + 1, (int)view["arguments"]!["current_saga_level"]!);
        Assert.Equal(coins, (int)view["arguments"]!["coin_balance"]!);
        Assert.Equal(0, (int)view["arguments"]!["watched_rv_in_lt"]!);
        Assert.Equal(0, (int)view["arguments"]!["consec_losses"]!);

        // The attributes travel with the next request.
        var attributes = harness.Backend.Requests.Where(r => r.Host == StandIns.Backend.LocalBackend.LiveOpsHost && r.Body.StartsWith('{'))
            .SelectMany(r => JObject.Parse(r.Body)["attributes"] as JArray ?? []).OfType<JObject>().ToList();
        // Attributes are gathered across requests, as they need not share one with the triggers.
        // Bodies that do not start with a brace were skipped because JObject.Parse would throw on
        // them.
        Assert.Contains(attributes, a => (string?)a["key"] == LiveOpsAttributes.CurrentBalance);
        Assert.Contains(attributes, a => (string?)a["key"] == LiveOpsAttributes.Language && (string?)a["arguments"]!["value"] == "en");
        Assert.Contains(attributes, a => (string?)a["key"] == LiveOpsAttributes.LifetimeGamesClassic);
    }

    [Fact]
    public void The_debug_switch_is_stored_and_raises_only_on_a_change()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var raised = 0;
        harness.Do(() =>
        {
            LiveOpsManager.EnableLiveOpsLogsChanged += Count;
            LiveOpsManager.EnableLiveOpsLogs = true;
            LiveOpsManager.EnableLiveOpsLogs = true;
            // Count is removed within the same action, so switching the logs off at the end does
            // not raise the count and the static event keeps no reference to this test.
            LiveOpsManager.EnableLiveOpsLogsChanged -= Count;
        });
        Assert.Equal(1, raised);
        Assert.True(harness.InRun(() => Engine.Settings.StoredSettings.GetBool(LiveOpsManager.LiveOpsEnableLogsPrefsKey)));
        Assert.True(harness.InRun(() => ((TileGameApp)harness.App).Application.LiveOpsManager!.LiveOps.DebugLogsEnabled));
        // The switch is static and would otherwise stay on after this test.
        harness.Do(() => LiveOpsManager.EnableLiveOpsLogs = false);

        void Count() => raised++;
    }

    /// <summary>
    /// Parses the recorded bodies anew at each call, so a wait that polls it sees late requests. A
    /// null or missing triggers value adds nothing.
    /// </summary>
    private static List<JObject> Triggers(AppHarness harness) =>
    [
        .. harness.Backend.Requests.Where(r => r.Host == StandIns.Backend.LocalBackend.LiveOpsHost && r.Path == "/api/v1/campaigns")
            .SelectMany(r => JObject.Parse(r.Body)["triggers"] as JArray ?? []).OfType<JObject>(),
    ];
}
