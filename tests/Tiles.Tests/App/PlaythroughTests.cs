/*
 * Tests the automated player at two depths. Whole runs boot the app and let Player win levels, or
 * find its way out of the help centre, by acting on what the screen shows. Smaller tests pin the
 * parts it relies on: ButtonChoice, which scores labels and picks a button, and ButtonFinder,
 * which reads the clickable buttons with or without kept labels. The runs that save use a uniquely
 * named temp folder and delete it at the end.
 */
using Harness;
using Harness.Playthrough;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>The first levels played by taps alone, as the playthrough tool plays them, and the save they leave.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void The_first_levels_play_through_by_taps_alone_and_the_save_opens_on_the_next_level()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-playthrough-" + Guid.NewGuid().ToString("N"));
        try
        {
            var output = new StringWriter();
            // The block disposes the first harness before the same folder is opened again below,
            // so the second start sees only what was saved.
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                var player = new Player(harness, output) { StuckFrames = 60 * 30 };
                var result = player.Play(3);
                Assert.True(result.Passed, output.ToString());
                Assert.Equal(3, result.LevelsWon);
            }

            using var again = AppHarness.Boot(() => new TileGameApp(), folder);
            // Three levels were won, so a visible text holding a 4 is taken as the offer of the
            // next one.
            again.Until(() => again.VisibleTexts().Any(t => t.Contains('4', StringComparison.Ordinal)), "the saved game to offer level 4", 60 * 10);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_daily_picture_won_is_counted_apart_from_the_saga_levels()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-playthrough-" + Guid.NewGuid().ToString("N"));
        try
        {
            var output = new StringWriter();
            var result = Player.PlayOn(folder, 10, output, dailies: 1);
            Assert.True(result.Passed, output.ToString());
            // The daily win must not be added in: ten levels and one picture stay 10 and 1, not
            // 11.
            Assert.Equal(10, result.LevelsWon);
            Assert.Equal(1, result.DailiesWon);
            Assert.Contains("a daily picture won (10 levels and 1 daily pictures so far", output.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData("acceptbutton accept", true)]
    [InlineData("mainbutton next", true)]
    [InlineData("settingsbutton", false)]
    [InlineData("shopbutton buy 900", false)]
    [InlineData("plus button", false)]
    [InlineData("homebutton home", false)]
    [InlineData("helpcenter help", false)]
    [InlineData("supportclose close", true)]
    [InlineData("supportdone done", true)]
    [InlineData("backbutton", true)]
    [InlineData("replaybutton try again", true)]
    [InlineData("replaybutton replay", false)]
    public void Buttons_that_move_the_game_on_are_tapped_and_those_that_leave_it_never(string label, bool tapped)
    {
        // A score above zero means the button may be tapped. The words count as well as the
        // button's name: replaybutton passes with "try again" but not with "replay".
        Assert.Equal(tapped, ButtonChoice.Score(label) > 0);
    }

    [Fact]
    public void The_player_s_kept_reading_of_the_screen_reads_as_a_fresh_one_and_follows_a_changed_label()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.WaitFor<Tiles.Screens.Privacy.PPTCScreen>(maxFrames: 60 * 10);
        // This one instance is passed in on every frame, so labels kept from earlier frames are
        // what gets compared with a fresh reading.
        var labels = new ButtonLabels();
        static string Read(IReadOnlyList<ClickableButton> buttons) => string.Join(" | ", buttons.Select(b => $"{b.Label} @{b.Point}"));
        for (var frame = 0; frame < 40; frame++)
        {
            harness.InRun(() =>
            {
                var kept = new List<Engine.UI.Widgets.Button>();
                ScreenReader.AddVisible(harness.Runtime, kept);
                Assert.Equal(ScreenReader.Visible<Engine.UI.Widgets.Button>(harness.Runtime), kept);
                // Read joins label and point in list order, so a stale label, a moved button or a
                // different order each fail the comparison.
                Assert.Equal(Read(ButtonFinder.Clickable(harness.Runtime)), Read(ButtonFinder.Clickable(harness.Runtime, labels)));
                return true;
            });
            harness.Step();
        }

        var accept = harness.Find<Engine.UI.Widgets.Button>(b => b.GameObject.Name == "AcceptButton")!;
        var label = harness.InRun(() => accept.GameObject.GetComponentInChildren<Engine.UI.Graphics.Label>()!);
        // The text changes after its button has been read many times, so the next reading with the
        // same labels has to notice it. The match below is in lower case because labels are read
        // that way.
        harness.InRun(() => label.Text = "Agree And Go");
        var read = harness.InRun(() => ButtonFinder.Clickable(harness.Runtime, labels));
        Assert.Contains(read, b => b.Button == accept && b.Label.Contains("agree and go", StringComparison.Ordinal));
        Assert.Equal(Read(harness.InRun(() => ButtonFinder.Clickable(harness.Runtime))), Read(read));
    }

    [Fact]
    public void After_a_daily_picture_the_player_goes_back_to_the_map_rather_than_replay_it()
    {
        // No real button is needed, since the choice is made here from labels alone with a tap
        // count of zero for both.
        var replay = new ClickableButton(null!, default, "replaybutton replay");
        var back = new ClickableButton(null!, default, "backbutton");
        Assert.Same(back, ButtonChoice.Best([replay, back], _ => 0));
    }

    [Fact]
    public void A_player_who_opened_the_help_centre_leaves_it_by_its_own_buttons_and_plays_on()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        // The back key pressed in a level brings up the settings, which lead on to the help
        // centre.
        harness.Back();
        harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.Click(Journey.Named(harness, "HelpCenter"));
        harness.WaitForText("Help Centre");
        harness.Click(harness.WaitForText("Contact us"));
        harness.Click(harness.WaitForText("Send"));
        harness.WaitForText("Thank you!");

        // The back key leaves the help centre be; its own buttons are the way out, and the playthrough's player finds it.
        var player = new Player(harness, TextWriter.Null);
        var start = harness.Frame;
        // The player gets 60 * 60 = 3600 frames to reach a playable board; the asserts after the
        // loop tell success from running out.
        while (!player.BoardPlayable() && harness.Frame - start < 60 * 60)
        {
            var before = harness.Frame;
            player.Act();
            // True when the frames Act just used reached or crossed a multiple of 600. From 590 to
            // 610 the remainder is 10, less than the 20 used, so back is pressed; from 610 to 630
            // it is 30, so it is not.
            if ((harness.Frame - start) % 600 < harness.Frame - before)
                harness.Back();
            // Act may use no frames at all; without this step the frame count could stand still
            // and the limit would never end the loop.
            if (harness.Frame == before)
                harness.Step();
        }
        Assert.True(player.BoardPlayable(), harness.DescribeScreen());
        Assert.Null(harness.FindText("Help Centre"));
    }

    [Fact]
    public void A_tapped_button_that_changed_nothing_gives_way_to_the_next()
    {
        var next = new ClickableButton(null!, default, "nextbutton next");
        var close = new ClickableButton(null!, default, "closebutton close");
        Assert.Same(next, ButtonChoice.Best([close, next], _ => 0));
        // The same pair as above, now with two taps counted against next, which is enough to make
        // close the better choice.
        Assert.Same(close, ButtonChoice.Best([close, next], b => b == next ? 2 : 0));
    }
}
