/*
 * Plays the real app up to a power-up lesson and compares the banner's rectangle with the screen
 * bounds of the tile bodies. Level 2 is reached through the guided opening and a win, level 3 by
 * also finishing the undo lesson and winning again. The window is resized before any of this, so
 * the lesson opens at the size under test.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI;
using Harness;
using Tiles.Aids.Unlocks.Screen;
using Tiles.App.Startup;
using Tiles.BoardView.Body;
using Tiles.Tests.App;

namespace Tiles.Tests.Aids;

/// <summary>The power-up lessons' banner lies clear of every tile of the board, in a tall and a wide window.</summary>
public sealed class PowerUpLessonBannerTests
{
    [Theory]
    [InlineData(2, 1080, 1920)]
    [InlineData(2, 1920, 1080)]
    [InlineData(3, 1080, 1920)]
    [InlineData(3, 1280, 720)]
    public void The_lesson_banner_covers_no_tile(int level, int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        harness.Host.Resize(width, height);
        harness.Step(2);
        GuidedOpening.TapThrough(harness);
        Journey.WinAndPlayNext(harness);
        if (level == 3)
        {
            Journey.TapThroughUndoLesson(harness);
            Journey.WinAndPlayNext(harness);
        }
        var lesson = harness.WaitFor<PowerUpUnlockScreen>();
        if (level == 2)
        {
            // The undo lesson speaks once a tile is in the hand to be taken back.
            GuidedOpening.ClickTile(harness, GuidedOpening.WaitForTheOneTappableTile(harness));
            harness.Until(() => harness.Game!.Hand.Tiles.Count == 1, "the guided tile to reach the hand", 600);
        }
        harness.Until(() => lesson.hintText!.GameObject.ActiveInHierarchy, "the lesson's banner", 600);
        // An active hint text only says that the banner is there, so another second passes before
        // it is measured.
        harness.StepSeconds(1);
        harness.Do(() =>
        {
            var banner = ((RectTransform)lesson.hintText!.Transform.Parent!).WorldRect;
            var camera = Camera.Main!;
            foreach (var body in harness.FindAll<TileBodyRenderer>())
            {
                var b = body.LocalBounds;
                // Opposite corners of the body are projected to the screen. Either may come out as
                // the smaller, so Min and Max sort them below.
                var a = camera.WorldToScreenPoint(body.Transform.TransformPoint(new Vector3(b.X, b.Y, 0)));
                var c = camera.WorldToScreenPoint(body.Transform.TransformPoint(new Vector3(b.XMax, b.YMax, 0)));
                var across = MathF.Min(a.X, c.X) < banner.XMax && MathF.Max(a.X, c.X) > banner.X;
                var down = MathF.Min(a.Y, c.Y) < banner.YMax && MathF.Max(a.Y, c.Y) > banner.Y;
                // An overlap needs both axes at once. The comparisons are strict, so a tile that
                // merely touches the banner's edge passes.
                Assert.False(across && down, $"the banner {banner} covers a tile spanning {a} to {c}");
            }
        });
    }
}
