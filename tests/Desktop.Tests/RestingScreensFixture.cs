using Engine.Drawing;
using Harness;
using Harness.Playthrough;
using Tiles.Aids.PowerUps.Views;
using Tiles.Core.PowerUps;
using Tiles.Startup;

namespace Desktop.Tests;

/// <summary>
/// Ten levels won, then a start some months on: the daily challenges' popup over the saga map, the map itself, and
/// level 11 on the board (its magic tiles turning auras), at rest and with the shuffle reminded, each left to settle and handed
/// to a check with the window's kept surface.
/// </summary>
internal static class RestingScreensFixture
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The places visited, in order, each named for the check's messages.</summary>
    public static void Visit(Action<AppHarness, string, RasterTarget> check)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-resting-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.True(Player.PlayOn(folder, 10, TextWriter.Null).LevelsWon == 10, "ten levels to be won first");
            var options = new HarnessOptions { StartUtc = new HarnessOptions().StartUtc.AddMonths(11) };
            using var harness = AppHarness.Boot(() => new TileGameApp(), folder, options);
            harness.WaitForText("Collect", 60 * 30);
            harness.ClickText("Collect");
            harness.WaitForText("Daily Challenges are open! Play a new puzzle every day and fill your scrapbook with pictures.", 60 * 10);
            Settled(harness, "the daily challenges' popup", check);
            harness.Back();
            harness.WaitUntilGone("Daily Challenges are open! Play a new puzzle every day and fill your scrapbook with pictures.", 60 * 5);
            Settled(harness, "the saga map", check);
            harness.ClickText("Level 11");
            harness.WaitForText("Pick your boosters", 60 * 5);
            // Once the popup takes taps: a tap while it opens is lost, and the board would be measured under it.
            harness.Click(harness.WaitForButton("PlayButton"));
            harness.WaitUntilGone("Pick your boosters", 60 * 5);
            harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
            Settled(harness, "level 11's board", check);
            // Left alone, the board reminds of the shuffle: its button wobbles among the magic tiles' turning auras.
            harness.Until(() => Shuffle(harness)?.animator?.GetCurrentStateInfo(1).IsName("Attract") == true, "the shuffle's reminder", 60 * 20);
            Settled(harness, "level 11's board with the shuffle reminded", check, settleSeconds: 0);
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }

    private static PowerUpView? Shuffle(AppHarness harness) =>
        harness.Find<PowerUpView>(view => view.PowerUp?.Type == PowerUpConstants.PowerUpShuffle);

    /// <summary>
    /// After <paramref name="settleSeconds"/>, the frame drawn whole and then enough frames for what keeps moving (an
    /// aura, a glow) to be known for a loop, as the window's loop knows it half a second after any whole frame.
    /// </summary>
    private static void Settled(AppHarness harness, string place, Action<AppHarness, string, RasterTarget> check, double settleSeconds = 5)
    {
        if (settleSeconds > 0)
            harness.StepSeconds(settleSeconds);
        using var kept = new RasterTarget(harness.Host.Width, harness.Host.Height);
        // The harness's frames draw nothing: a tile drawn first after its deal is drawn in flight, once.
        Frame(harness, kept);
        harness.Host.ForgetDrawnFrame();
        Frame(harness, kept);
        for (var i = 0; i < FrameDamage.LoopFrames; i++)
            Frame(harness, kept);
        check(harness, place, kept);
    }

    /// <summary>One frame as the window's loop draws it: into the kept surface, only what changed.</summary>
    public static void Frame(AppHarness harness, RasterTarget kept)
    {
        harness.Clock.Advance(FrameSeconds);
        harness.Host.Step(kept.BeginFrame(), keepsFrames: true);
        kept.EndFrame();
    }
}
