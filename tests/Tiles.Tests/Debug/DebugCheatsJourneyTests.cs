/*
 * Boots the whole app in debug mode, plays to a saga level, works the debug menu through
 * DebugMenuDriver and checks what each cheat did to the running game. InLevel makes the player,
 * OpenMenu reaches the menu by way of the settings, and CloseMenu leaves it again before the
 * journey goes on to the map or another level. DebugMenuDriver finds rows by their label, and rows
 * on the Game Flow tab are used after ShowTab has brought that tab up. Waits are bounded in
 * frames, so a flow that stalls fails instead of hanging.
 */
using Harness;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Debug.DiskSpace;
using Tiles.Debug.Menu;
using Tiles.Debug.Play;
using Tiles.GameEnd.LevelResult;
using Tiles.Screens.Home;
using Tiles.Screens.Language;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.Tests.Services;

namespace Tiles.Tests.Debug;

/// <summary>The cheats of the debug menu as a tester uses them in a running game.</summary>
public sealed class DebugCheatsJourneyTests
{
    [Fact]
    public void The_coins_and_power_up_fields_set_the_inventory_and_win_game_runs_the_real_end_flow()
    {
        using var harness = InLevel(5);
        var menu = OpenMenu(harness);
        DebugMenuDriver.Enter(harness, menu, "Coins balance", "500");
        Assert.Equal(500, harness.Coins);

        DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
        // A negative entry ends as zero in the inventory, while the 4 below is taken as it stands,
        // so both the lower bound and the plain case are covered.
        DebugMenuDriver.Enter(harness, menu, "Undo", "-5");
        Assert.Equal(0, harness.ItemCount(PowerUpConstants.PowerUpUndo));
        DebugMenuDriver.Enter(harness, menu, "Magic Match", "4");
        Assert.Equal(4, harness.ItemCount(PowerUpConstants.PowerUpMagicMatch));

        DebugMenuDriver.Press(harness, menu, "Win Game");
        // Back leaves the menu, as in CloseMenu; the end flow then has up to 1200 frames to bring
        // its win screen.
        harness.Back();
        harness.WaitFor<LevelResultGameEndFlowWinScreen>(maxFrames: 60 * 20);
        Assert.Equal(GameStates.Victory, harness.Game!.State);
        // The win has to count as progress too: the level InLevel started, 5, becomes the highest
        // one won.
        Assert.Equal(5, harness.MaxLevelWon);
    }

    [Fact]
    public void Set_max_level_won_unlocks_up_to_the_number_and_the_map_still_shows_it_after_a_restart()
    {
        // Not a using declaration, because Restart hands back a harness that replaces this one and
        // a using variable cannot be reassigned. The finally block disposes whichever harness the
        // variable holds at that point.
        var harness = InLevel(5);
        try
        {
            var menu = OpenMenu(harness);
            DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
            DebugMenuDriver.Enter(harness, menu, "Set Max. Level Won (needs restart, increment only)", "30");
            Assert.Equal(30, harness.MaxLevelWon);
            // Lower numbers never take levels back.
            DebugMenuDriver.Enter(harness, menu, "Set Max. Level Won (needs restart, increment only)", "12");
            Assert.Equal(30, harness.MaxLevelWon);
            harness = harness.Restart();
            harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
            Journey.WaitForMapSettled(harness);
            // With 30 levels won the live event's introduction opens over the map once it has settled.
            Journey.CloseDailyMessages(harness);
            Assert.Equal(30, harness.MaxLevelWon);
            Journey.PressPlayAtHome(harness);
            // The level offered is the highest one won plus one, so 30 read back after the restart
            // must lead to 31.
            harness.Until(() => harness.Model.LevelNumber == 31, "the map's next level, 31, to start", 900);
        }
        finally
        {
            harness.Dispose();
        }
    }

    [Fact]
    public void Debug_play_asks_for_a_seed_clamps_it_and_the_same_seed_deals_the_same_board()
    {
        using var harness = InLevel(5);
        var menu = OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
        DebugMenuDriver.Switch(harness, menu, "Enable Debug Play");
        CloseMenu(harness);
        Journey.GoHome(harness);

        var first = PlayWithSeed(harness, "1500");
        // The stored seed is the clamped 999, not the 1500 typed, and the second play relies on
        // that stored value.
        Assert.Equal(999, harness.StoredInt(TileGameDebug.GameSeedKey));
        Journey.GoHome(harness);
        // Null leaves the seed field untouched, so this deal comes from the seed the first play
        // stored.
        var second = PlayWithSeed(harness, null);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_drawn_z_moves_the_language_one_step_however_many_scenes_came_before()
    {
        using var harness = InLevel(5);
        var menu = OpenMenu(harness);
        DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
        // In debug mode the gestures are on until a tester turns them off.
        var toggle = DebugMenuDriver.Rows(harness, menu).OfType<Quorvex.UI.DebugElements.Toggle>().Single(t => t.LabelText == "Enable Gestures Detection");
        Assert.True(toggle.IsOn);
        DebugMenuDriver.Switch(harness, menu, "Enable Gestures Detection");
        // The toggle is checked against the detector itself, then switched back on, since the z
        // drawn below needs detection running.
        Assert.False(harness.InRun(() => Tiles.Debug.Gestures.DebugGesturesDetector.Instance!.DetectGestures));
        DebugMenuDriver.Switch(harness, menu, "Enable Gestures Detection");
        Assert.True(harness.InRun(() => Tiles.Debug.Gestures.DebugGesturesDetector.Instance!.DetectGestures));
        CloseMenu(harness);
        // Two round trips between map and level load scenes before the z is drawn. Were a listener
        // left behind by each scene, one z would move the language several steps.
        for (var trip = 0; trip < 2; trip++)
        {
            Journey.GoHome(harness);
            Journey.PressPlayAtHome(harness);
            DeclineNotifications(harness);
            Journey.PlayPastBoosters(harness);
            harness.Until(() => harness.Model is { Game: { IsActive: true, IsInputEnabled: true } }, "the level to start", 900);
            Journey.WaitForSettingsFree(harness);
        }
        Journey.GoHome(harness);
        var selector = harness.Resolve<LanguageSelector>();
        var languages = harness.InRun(() => selector.Languages.ToList());
        var before = harness.InRun(() => selector.CurrentLanguageCode);
        DrawZ(harness, mirrored: false);
        var after = harness.InRun(() => selector.CurrentLanguageCode);
        // The step wraps round: with three languages, index 2 goes to (2 + 1) % 3 = 0.
        Assert.Equal(languages[(languages.IndexOf(before) + 1) % languages.Count], after);
        // The mirrored z steps the other way, so it must undo the first one exactly.
        DrawZ(harness, mirrored: true);
        Assert.Equal(before, harness.InRun(() => selector.CurrentLanguageCode));
    }

    [Fact]
    public void The_filler_writes_into_a_fake_300_megabytes_and_freeing_removes_its_folder()
    {
        using var harness = InLevel(5);
        var folder = harness.InRun(() => DiskSpaceFiller.FolderPath);
        Directory.CreateDirectory(folder);
        // A file the filler did not write, so that freeing has to delete the folder with
        // everything in it and not just file_1.data.
        File.WriteAllText(Path.Combine(folder, "file_x.data"), "stray");
        var menu = OpenMenu(harness);
        DebugMenuDriver.Press(harness, menu, "Fill disk space");
        // The fill goes on after the press, so the file's length is read once the filler reports
        // that it has stopped.
        harness.Until(() => !harness.Resolve<DiskSpaceFiller>().IsFillerRunning, "the fill to end", 600);
        Assert.Equal(300L * 1024 * 1024, new FileInfo(Path.Combine(folder, "file_1.data")).Length);
        DebugMenuDriver.Press(harness, menu, "Free previously filled disk space");
        Assert.False(Directory.Exists(folder));
    }

    /// <summary>A player in debug mode, past the opening, in the given saga level with the deal done.</summary>
    internal static AppHarness InLevel(int level, IReadOnlySet<string>? liveOpsEventKinds = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LaunchValues = DebugMenuDriver.DebugModeLaunch, LiveOpsEventKinds = liveOpsEventKinds });
        PrivacyConsent.Accept(harness);
        Journey.StartFromHome(harness, level);
        Journey.PlayPastBoosters(harness);
        // An active game is not enough: input must be enabled as well, or the first taps of a
        // journey would be lost.
        harness.Until(() => harness.Model is { Game: { IsActive: true, IsInputEnabled: true } } model && model.LevelNumber == level, $"level {level} to take taps", 900);
        return harness;
    }

    internal static DebugInfoScreen OpenMenu(AppHarness harness)
    {
        // Back is what brings up the settings from a level, so they must be free before it is
        // pressed.
        Journey.WaitForSettingsFree(harness);
        harness.Back();
        return DebugMenuDriver.OpenFromSettings(harness, 1);
    }

    internal static void CloseMenu(AppHarness harness)
    {
        harness.Back();
        harness.Until(() => harness.Find<DebugInfoScreen>() is null, "the debug menu to close", 240);
        harness.StepSeconds(0.5);
    }

    /// <summary>Starts the next level at home, answering the seed question (or keeping the stored seed), and reads the dealt board.</summary>
    private static List<string> PlayWithSeed(AppHarness harness, string? seed)
    {
        Journey.PressPlayAtHome(harness);
        DeclineNotifications(harness);
        var screen = harness.WaitFor<DebugPlayScreen>(maxFrames: 900);
        harness.StepSeconds(0.5);
        // A seed passed in must be one that ends as 999, because the check below expects that text
        // once Return has committed the entry.
        if (seed is not null)
        {
            harness.Click(harness.InRun(() => screen.SeedField!.GameObject));
            harness.Type(seed);
            harness.PressKey("Return");
            Assert.Equal("999", harness.InRun(() => screen.SeedField!.Text));
        }
        harness.Click(Journey.Named(harness, "Play Button"));
        Journey.PlayPastBoosters(harness);
        harness.WaitFor<DebugPlayInfoScreen>(maxFrames: 900);
        // The dealt icons open over the level and must be closed before the board is read and the
        // journey goes on.
        harness.Back();
        harness.Until(() => harness.Find<DebugPlayInfoScreen>() is null, "the dealt icons to close", 240);
        Journey.WaitForSettingsFree(harness);
        // Sorted by ordinal comparison, so two equal deals give equal lists whatever order the
        // board yields its tiles in.
        return harness.InRun(() => harness.Game!.Board.Select(t => $"{t.Position}:{t.TileIcon}").Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>The system's notification question, which the popups before a level may ask.</summary>
    private static void DeclineNotifications(AppHarness harness)
    {
        // The question may come a moment late or not at all; without it the method just returns
        // after this second.
        harness.StepSeconds(1);
        if (harness.FindText("Don't allow") is { } decline)
        {
            harness.Click(decline);
            harness.StepSeconds(0.5);
        }
    }

    private static void DrawZ(AppHarness harness, bool mirrored)
    {
        // Mirroring swaps the two columns: 80 becomes 460 and 460 becomes 80, while the heights
        // stay.
        float Left(float x) => mirrored ? 540 - x : x;
        var points = new[] { (80f, 800f), (460f, 800f), (80f, 420f), (460f, 420f) };
        harness.Host.PointerMove(0, new(Left(points[0].Item1), points[0].Item2));
        harness.Host.PointerDown(0, new(Left(points[0].Item1), points[0].Item2));
        // The press gets a frame of its own before the pointer starts to move.
        harness.Step();
        for (var i = 1; i < points.Length; i++)
        {
            // Each of the three strokes is cut into six moves, one a frame, so the detector sees a
            // path and not only corners. On the first stroke x goes from 80 to about 143 at s = 1
            // and reaches 460 at s = 6, where t is 1.
            for (var s = 1; s <= 6; s++)
            {
                var t = s / 6f;
                var x = points[i - 1].Item1 + ((points[i].Item1 - points[i - 1].Item1) * t);
                var y = points[i - 1].Item2 + ((points[i].Item2 - points[i - 1].Item2) * t);
                harness.Host.PointerMove(0, new(Left(x), y));
                harness.Step();
            }
        }
        harness.Host.PointerUp(0, new(Left(points[^1].Item1), points[^1].Item2));
        harness.Step(2);
    }
}
