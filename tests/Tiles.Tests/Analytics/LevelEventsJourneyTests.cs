/*
 * Plays the first level in the booted app with a recorder attached to its analytics, then reads
 * the recorded events. It checks the level's start, its end and the booster offer that follows,
 * down to the order of payload keys.
 */
using Harness;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.App.Startup;
using Tiles.Screens.Game;
using Tiles.Screens.Splash;
using Tiles.Tests.App;

namespace Tiles.Tests.Analytics;

/// <summary>What a new player's first level tells analytics, as the real app sends it.</summary>
public sealed class LevelEventsJourneyTests
{
    [Fact]
    public void The_first_level_reports_its_start_and_end_with_the_moves_made_and_the_win_leads_the_booster_offer()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<SplashScreen>();
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);
        var events = new List<Event>();
        harness.Do(() =>
        {
            harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events));
        });

        Journey.IntoLevelTwo(harness);

        // First takes the earliest event of each name, as the journey runs on towards the second
        // level.
        var start = events.First(e => e.Name == "Game_Start");
        var end = events.First(e => e.Name == "Game_End");
        Assert.Equal(("new", "win", (string?)null), (start.ArgumentValue, end.ArgumentValue, end.GameType));
        // Pins the names and order of the first thirteen keys only; keys added after them do not
        // fail the test.
        Assert.Equal(["level", "game_subtype", "seed", "difficulty", "game_config_id", "random_level", "grid_dimension", "tiles_size", "hard_level",
            "currency_balance", "powerup_inventory", "timer", "magic_match_tiles_available"], start.Payload!.Keys.Take(13));
        Assert.Equal("1", end.Payload!["level"]);
        // A match takes three tiles, so a won level cannot report fewer than three moves.
        Assert.True(int.Parse(end.Payload["move_count"]!.ToString()!, System.Globalization.CultureInfo.InvariantCulture) >= 3, "a won level took moves");
        var offer = events.First(e => e.Name == "Screen_Shown" && e.ScreenName == "Pre_Game_Booster_Select");
        Assert.Equal("Game_End_Win_Options", offer.Payload!["source"]);
        Assert.Equal(["source", "currency_balance", "random_level", "powerup_inventory", "hard_level", "tutorial"], offer.Payload.Keys);
        var powerUps = Assert.IsType<Dictionary<string, object?>>(offer.Payload["powerup_inventory"]);
        Assert.Equal(["powerup_undo", "powerup_shuffle", "powerup_magicmatch"], powerUps.Keys);
        // The counts travel as strings that hold whole numbers, so a value sent as an int would
        // fail the type check.
        Assert.All(powerUps.Values, count => Assert.True(int.TryParse(Assert.IsType<string>(count), out _)));
    }
}
