using Engine.Settings;
using Harness;
using Tiles.App.Startup;
using Tiles.Core.Process;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.App;

/// <summary>A level under way when the window loses focus is kept aside until focus returns, or reported at the next start.</summary>
public sealed class SavedGameFocusJourneyTests
{
    [Fact]
    public void A_level_left_unfocused_is_stored_until_focus_returns_and_a_kill_while_away_is_reported_at_the_next_start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-saved-game-" + Guid.NewGuid().ToString("N"));
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        try
        {
            Services.PrivacyConsent.Accept(harness);
            IntoLevelTwo(harness);
            TapOneTile(harness);
            var settings = Path.Combine(folder, SettingsStore.DefaultFileName);

            harness.Host.SetFocus(false);
            harness.Step();
            Assert.True(Stored(harness));
            Assert.Contains(GameProcess.KeySavedGame, File.ReadAllText(settings), StringComparison.Ordinal);

            harness.Host.SetFocus(true);
            harness.Step();
            Assert.False(Stored(harness));

            // Minimised and then killed: the snapshot lies on disk for the next start, which reports the game and drops it.
            harness.Host.SetFocus(false);
            harness.Host.SetPaused(true);
            harness.Step();
            Assert.Contains(GameProcess.KeySavedGame, File.ReadAllText(settings), StringComparison.Ordinal);
            harness = harness.KillAndRestart();
            harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 60 * 10);
            Assert.False(Stored(harness));
            var restarted = harness;
            restarted.Until(() => restarted.Backend.Events().Any(e => (string?)e["name"] == "Game_End" && e.ToString().Contains("\"abandon\"", StringComparison.Ordinal)),
                "the abandoned level's end to reach the backend", 60 * 120);
        }
        finally
        {
            harness.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool Stored(AppHarness harness) => harness.IsStored(GameProcess.KeySavedGame);
}
