/*
 * Plays the full app against the harness's backend and checks both sides of the traffic: how the
 * app copes with faults, which events arrive and which files it fetches. SetFault shapes the
 * answers for a path, Events gives the records received and Requests the fetches made. Each test
 * accepts the privacy consent and waits for the game screen before it goes on. Events can arrive
 * long after they are raised, so the tests poll for them with generous frame limits.
 */
using Harness;
using Newtonsoft.Json.Linq;
using StandIns.Backend;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>The app against its servers: unreachable at start-up, and the level events the backend receives.</summary>
public sealed class ServerJourneyTests
{
    [Fact]
    public void With_the_backend_unreachable_start_up_ends_at_three_seconds_and_the_built_in_first_level_plays()
    {
        // The fault is part of the boot options, because one set after Boot could come too late
        // for requests made during start-up.
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { PrepareBackend = b => b.SetFault("/", BackendFault.Down) });
        var app = (TileGameApp)harness.App;

        // The start waits out the splash's longest time for the server, and not a frame longer.
        var frames = 0;
        // The cap of 600 frames turns a start that hangs into a failed range check instead of an
        // endless loop.
        while (!app.Application.AppStartedTask.IsCompleted && frames < 600)
        {
            harness.Step();
            frames++;
        }
        // Time is counted in stepped frames, not by the clock, with three frames of slack: at 1/60
        // s a frame, about 180 to 183 frames pass.
        Assert.InRange(frames * harness.Options.FrameSeconds, 3.0, 3.0 + (3 * harness.Options.FrameSeconds));
        Assert.Equal(0, app.Application.StartupSequenceState);

        // The built-in settings ask for the privacy consent before the first game, online or not.
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 120);
        // The game screen can be up before there is a game; the pattern is false for a null game
        // as well as for an inactive one.
        harness.Until(() => harness.Game is { IsActive: true }, "level 1 to be dealt", 300);
        Assert.Equal(1, harness.LevelNumber);
    }

    [Fact]
    public void The_backend_event_log_shows_the_start_and_the_end_of_each_level_with_their_members()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        Journey.Win(harness);
        // The next button can be clicked only once the win screen offers it, so the test waits for
        // the buttons first.
        Journey.WaitForWinButtons(harness);
        harness.Click(Journey.Named(harness, "NextButton"));
        // Level 2 offers the boosters first; both are still locked, so the player just plays.
        Journey.PlayPastBoosters(harness);
        harness.Until(() => harness.LevelNumber == 2 && harness.Game is { IsActive: true },
            "level 2 to start", 600);

        // Reads the event log afresh on every call, so that it can serve as a poll inside Until.
        List<JObject> Levels(string name) => [.. harness.Backend.Events().Where(e => (string?)e["name"] == name)];
        // Two starts and one end: level 1 has been played out and level 2 only begun. The limit is
        // 7200 frames, two minutes at 60 frames a second.
        harness.Until(() => Levels("Game_Start").Count >= 2 && Levels("Game_End").Count >= 1, "the level events to reach the backend", 60 * 120);

        var starts = Levels("Game_Start");
        // Levels are compared as text, so a number 1 and a string "1" both match.
        Assert.Equal(["1", "2"], starts.Take(2).Select(e => Member(e, "level")));
        foreach (var member in (string[])["game_subtype", "seed", "difficulty", "game_config_id", "random_level", "grid_dimension", "tiles_size",
            "hard_level", "currency_balance", "powerup_inventory", "timer", "magic_match_tiles_available", "booster_transform", "booster_destruction",
            "tile_types_adjustment", "is_seed_restricted"])
            Assert.True(Has(starts[0], member), "Game_Start lacks " + member + ": " + starts[0]);

        var end = Levels("Game_End")[0];
        Assert.Equal("1", Member(end, "level"));
        Assert.Contains("win", end.ToString(), StringComparison.Ordinal);
        foreach (var member in (string[])["game_subtype", "seed", "difficulty", "score", "game_length", "move_count", "details", "game_config_id",
            "powerup_rewarded", "random_level", "grid_dimension", "tiles_size", "hard_level", "powerup_magicmatch", "powerup_shuffle", "powerup_undo",
            "powerup_extrahandslot", "powerup_inventory", "tile_types_adjustment", "currency_balance", "currency_spent", "magic_match_tiles_available",
            "magic_match_tiles_collected", "booster_transform", "booster_destruction", "is_seed_restricted", "timer"])
            Assert.True(Has(end, member), "Game_End lacks " + member + ": " + end);
    }

    [Fact]
    public void A_launch_link_is_reported_once_with_the_screen_the_player_lands_on()
    {
        var options = new HarnessOptions { LaunchValues = new Dictionary<string, string> { ["url"] = "tilegame://open?from=mail" } };
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: options);
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        List<JObject> Links() => [.. harness.Backend.Events().Where(e => (string?)e["name"] == "DeepLink_Opened")];
        harness.Until(() => Links().Count > 0, "the link to reach the backend", 60 * 120);
        // Single fails if a second report has arrived by now, which is how "once" is checked.
        var link = Links().Single();
        Assert.Equal("tilegame://open?from=mail", Member(link, "details"));
        Assert.Contains("Game_Screen", link.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Packs_download_one_at_a_time_at_start_up_and_are_not_fetched_again_after_a_restart()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        // Slow packs: fetched one after the other, their answers lie at least one delay apart.
        harness.Backend.SetFault(PackOne, new BackendFault { DelayFrames = 30 });
        // Both packs get the same delay: fetched together, their answers would come at about the
        // same time, while one after the other they lie about 30 frames apart. At 60 frames a
        // second that is 0.5 s, and the 0.49 below leaves room for rounding.
        harness.Backend.SetFault(PackFiftyOne, new BackendFault { DelayFrames = 30 });
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        harness.Until(() => PackRequests(harness).Count >= 2, "both level packs to arrive", 60 * 10);

        var packs = PackRequests(harness);
        Assert.Equal([PackOne, PackFiftyOne], packs.Select(r => r.Path));
        Assert.True(packs[1].At - packs[0].At >= 0.49, $"pack 51 answered at {packs[1].At} s, pack 1 at {packs[0].At} s");

        using var again = harness.Restart();
        again.Until(() => ((TileGameApp)again.App).Application.AppStartedTask.IsCompleted, "start-up after the restart", 60 * 10);
        // Two more seconds of frames, so that a fetch begun only after start-up would be seen too.
        again.StepSeconds(2);
        // The restarted harness must show no pack request at all; the two from the first run do
        // not count here.
        Assert.Empty(PackRequests(again));
    }

    private const string PackOne = "/files/levels/levelPack_1.json";
    private const string PackFiftyOne = "/files/levels/levelPack_51.json";

    /// <summary>
    /// Matches the path of any level pack, not just the two expected, so an extra download would
    /// also break the comparison.
    /// </summary>
    private static List<BackendRequest> PackRequests(AppHarness harness) =>
        [.. harness.Backend.Requests.Where(r => r.Path.Contains("/files/levels/levelPack_", StringComparison.Ordinal))];

    /// <summary>
    /// The text of the first member with this name at any depth, or null when the record has none.
    /// </summary>
    private static string? Member(JObject record, string member) => Find(record, member)?.ToString();

    /// <summary>
    /// Asks only whether the member is there: one whose value is a JSON null still counts.
    /// </summary>
    private static bool Has(JObject record, string member) => Find(record, member) is not null;

    /// <summary>A payload member wherever the record keeps it.</summary>
    private static JToken? Find(JObject record, string member) =>
        record.Descendants().OfType<JProperty>().FirstOrDefault(p => p.Name == member)?.Value;
}
