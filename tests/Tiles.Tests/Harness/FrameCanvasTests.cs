using Engine.Drawing;
using Harness;
using SkiaSharp;
using Tiles.BoardOnly;

namespace Tiles.Tests.Harness;

/// <summary>The harness drawing its frames as the window's loop does, into a kept surface the caller gives, as the bench times them.</summary>
public sealed class FrameCanvasTests
{
    [Fact]
    public void Frames_drawn_into_the_caller_s_kept_surface_add_up_to_the_whole_picture_while_tiles_are_tapped()
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(15));
        harness.Until(() => harness.TappableTiles.Count > 0, "the dealt board to take taps", 2000);
        using var kept = new RasterTarget(harness.Host.Width, harness.Host.Height);
        kept.Surface.Canvas.Clear(SKColors.Magenta);
        harness.FrameCanvas = kept.BeginFrame;
        harness.Host.ForgetDrawnFrame();
        for (var tap = 0; tap < 3; tap++)
        {
            harness.Tap(harness.TappableTiles[0]);
            harness.Step(20);
        }
        harness.Step(2);

        using var frame = kept.Snapshot();
        using var whole = harness.Host.Snapshot();
        using var a = SKBitmap.FromImage(frame);
        using var b = SKBitmap.FromImage(whole);
        var (differing, magenta, counted) = (0, 0, 0);
        for (var y = 0; y < a.Height; y += 2)
        {
            for (var x = 0; x < a.Width; x += 2)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                counted++;
                if (p == SKColors.Magenta)
                    magenta++;
                if (Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))) > 10)
                    differing++;
            }
        }
        // Every pixel was drawn at some frame, and all but the odd glow drawn by the clock match the whole picture.
        Assert.Equal(0, magenta);
        Assert.True(differing < counted / 100, $"{differing} of {counted} pixels of the kept surface differ from the whole picture");
    }
}
