/*
 * Plays a dealt board in the booted app, uses the magic match and follows the three pulled tiles
 * frame by frame until they are in the hand. The flight is checked in window pixels with y up,
 * through OnScreen, while the landing is checked in world units against the hand's slots. The
 * window sizes cover a tall and a wide layout.
 */
using System.Numerics;
using Engine.Drawing;
using Harness;
using Tiles.Aids.PowerUps;
using Tiles.BoardOnly;
using Tiles.BoardView.Body;
using Tiles.BoardView.TileViews;
using Tiles.Core.PowerUps;
using Tiles.Tests.BoardView.Play;

namespace Tiles.Tests.BoardView.Body;

/// <summary>The tiles a magic match pulls rise over the board, hang side by side and drop into their slots, all in sight.</summary>
public sealed class MagicMoveTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 700)]
    public void Pulled_tiles_stay_in_the_window_hang_above_the_tray_and_land_in_their_slots(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(12), options: new HarnessOptions { Width = width, Height = height });
        var bot = new BoardBot(harness);
        harness.Until(() => bot.Tappable().Count > 0, "the dealt board to take taps");
        // Using the power-up and picking its tiles happen in one call, with no frame between, so
        // the tiles are caught before they move.
        var pulled = bot.InRun(() =>
        {
            Assert.True(bot.App.Container.Resolve<PowerUpsProvider>().GetPowerUp(PowerUpConstants.MagicMatch)!.UseForFree());
            return bot.App.Presenter.TileViews.Values.Where(v => v.Tile!.IsMovedByMagicMatch).ToList();
        });
        Assert.Equal(3, pulled.Count);
        var window = new WorldRect(0, 0, width, height);
        var highest = new float[pulled.Count];
        // The condition is read before each step, and the cap of 300 frames makes a tile that
        // never lands fail the test instead of hanging it.
        for (var frame = 0; !bot.InRun(() => pulled.All(v => v.IsViewInHand)); frame++)
        {
            Assert.True(frame < 300, "the pulled tiles should land");
            harness.Step();
            for (var i = 0; i < pulled.Count; i++)
            {
                var seen = bot.InRun(() => OnScreen(pulled[i]));
                // Two opposite corners are enough, as the rectangle's sides are parallel to the
                // window's.
                Assert.True(window.Contains(new Vector2(seen.X, seen.Y)) && window.Contains(new Vector2(seen.XMax, seen.YMax)), $"frame {frame}: tile {i} drawn at {seen} leaves the {width}x{height} window");
                highest[i] = MathF.Max(highest[i], seen.Center.Y);
            }
        }
        // Measured once the tiles have landed: the highest top edge among them, which stands for
        // the top of the tray.
        var slotTop = bot.InRun(() => pulled.Max(v => OnScreen(v).YMax));
        for (var i = 0; i < pulled.Count; i++)
        {
            Assert.True(highest[i] > slotTop, $"tile {i} should rise above the tray (its centre reached {highest[i]}, the tray's tiles end at {slotTop})");
            // A tile's slot is its place in the hand's order, which need not be its place in the
            // pulled list.
            var (landed, slot) = bot.InRun(() => (Body(pulled[i]).Position, bot.App.Hand.GetSlotPosition(bot.App.Presenter.TileViewsInHand.ToList().IndexOf(pulled[i]))));
            // Compared to one decimal place, so tiny rounding differences in the final position do
            // not matter.
            Assert.Equal(slot.X, landed.X, 1);
            Assert.Equal(slot.Y, landed.Y, 1);
        }
    }

    private static Engine.Scenes.Transform Body(BaseTileView view) => view.Transform.Find("Container/Body")!;

    /// <summary>The tile's drawn body in window pixels, y up.</summary>
    private static WorldRect OnScreen(BaseTileView view)
    {
        var visual = Body(view).Find(TileBodyAnimatorController.VisualPath)!;
        var bounds = visual.GameObject.GetComponent<TileBodyRenderer>()!.LocalBounds;
        var a = Camera.Main!.WorldToScreenPoint(visual.TransformPoint(new Vector3(bounds.X, bounds.Y, 0)));
        var b = Camera.Main!.WorldToScreenPoint(visual.TransformPoint(new Vector3(bounds.XMax, bounds.YMax, 0)));
        // Takes the smaller corner and absolute sizes, so the result has no negative side even if
        // the picture is mirrored.
        return new WorldRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
