using Desktop.Hosting;
using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Tests;

/// <summary>
/// After the window changes size the frame is drawn whole, also into a buffer the driver hands over blank a frame
/// late, so no stale or black part of the old picture stays on screen.
/// </summary>
public sealed class ResizeRedrawTests
{
    [Fact]
    public void A_lost_buffer_draws_one_frame_whole_and_a_change_of_size_the_next_few()
    {
        var lost = new LostPixels();
        Assert.False(lost.DrawsWhole(exposed: false));
        Assert.True(lost.DrawsWhole(exposed: true));
        Assert.False(lost.DrawsWhole(exposed: false));
        lost.Resized();
        var frames = Enumerable.Range(0, LostPixels.FramesAfterResize + 2).Select(_ => lost.DrawsWhole(exposed: false)).ToList();
        Assert.Equal([.. Enumerable.Repeat(true, LostPixels.FramesAfterResize), false, false], frames);
    }

    [Fact]
    public void On_the_map_over_a_popup_and_in_a_level_a_resize_draws_the_whole_frame() => RestingScreensFixture.Visit((harness, place, kept) =>
    {
        foreach (var (width, height) in new[] { (1200, 700), (540, 960) })
        {
            // The loop's own step before each frame, from the size it last drew at to the window's new one.
            var lost = new LostPixels();
            var size = (harness.Host.Width, harness.Host.Height, harness.Host.PixelScale);
            var exposed = false;
            // The first buffer at the new size, then a blank one the driver gives a frame later.
            using var first = new RasterTarget(width, height);
            using var late = new RasterTarget(width, height);
            var frame = 0;
            foreach (var buffer in new[] { first, late, late, late })
            {
                exposed = DesktopLoop.PrepareFrame(harness.Host, lost, ref size, (width, height, 1f), exposed);
                RestingScreensFixture.Frame(harness, buffer);
                exposed = false;
                frame++;
                Assert.True(frame > LostPixels.FramesAfterResize || harness.Host.Damage.IsWhole, $"{place} at {width}x{height}: frame {frame} after the resize was not drawn whole");
            }
            using var shown = late.Snapshot();
            using var whole = harness.Capture();
            var stale = Differs(shown, whole);
            Assert.True(stale is null, $"{place} at {width}x{height}: pixel {stale} is stale");
        }
    });

    // The frame drawn whole again is drawn a moment later; animated art may move a few levels meanwhile.
    private const int Tolerance = 10;

    private static SKPointI? Differs(SKImage shown, SKBitmap whole)
    {
        using var pixels = shown.PeekPixels();
        for (var y = 0; y < shown.Height; y += 2)
        {
            for (var x = 0; x < shown.Width; x += 2)
            {
                var a = pixels.GetPixelColor(x, y);
                var b = whole.GetPixel(x, y);
                if (Math.Abs(a.Red - b.Red) > Tolerance || Math.Abs(a.Green - b.Green) > Tolerance || Math.Abs(a.Blue - b.Blue) > Tolerance)
                    return new SKPointI(x, y);
            }
        }
        return null;
    }
}
