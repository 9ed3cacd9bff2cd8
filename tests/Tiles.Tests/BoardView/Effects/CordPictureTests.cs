/*
 * Draws a single CordLine on a 100 by 100 canvas and checks the picture it keeps of itself. The
 * first test compares pixels and counts drawing operations; the second compares the look and
 * bounds that the cord reports with what it really paints. Both go through a list of changes that
 * pile up on the same cord, so each step is compared with the step before it and not with the
 * resting cord. The order of those lists therefore matters.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Engine.Tests.Support;
using SkiaSharp;
using Tiles.BoardView.Connected;

namespace Tiles.Tests.BoardView.Effects;

public sealed class CordPictureTests
{
    [Fact]
    public void ACordAtRestIsOneImageCopyAndRedrawsWhenAnythingItShowsChanges()
    {
        using var run = new TestRun();
        var line = new GameObject("fiber").AddComponent<CordLine>();
        // The three points make a bent cord that lies well inside the canvas, so clipping at its
        // edges does not hide pixels.
        line.SetPositions(new Vector3(10, 60, 0), new Vector3(50, 20, 0), new Vector3(90, 60, 0));
        line.Block.SetFloat(CordLine.ThresholdProperty, 1f);
        // The canvas is filled in before each draw, by the Draw helper or by the recorder.
        var context = new DrawContext { Canvas = null! };
        var resting = Draw(line, context);
        Assert.True(resting.Visible > 0, "the cord shows");
        Assert.Equal(resting.Pixels, Draw(line, context).Pixels);

        // Equal pixels cannot tell a copied image from a cord painted afresh, but the number of
        // recorded operations can, so this draw is recorded instead of painted.
        using (var recorder = new SKPictureRecorder())
        {
            context.Canvas = recorder.BeginRecording(new SKRect(0, 0, 100, 100));
            line.Draw(context);
            using var picture = recorder.EndRecording();
            Assert.True(picture.ApproximateOperationCount <= 3, $"{picture.ApproximateOperationCount} operations for a resting cord");
        }

        // Five changes touch the cord itself, while the last touches only the context's alpha:
        // fading must show even though nothing on the cord has changed.
        var changes = new (string Name, Action Change)[]
        {
            ("darkened", () => line.Block.SetFloat(CordLine.DarkeningFactorProperty, 1f)),
            ("burning", () => line.Block.SetFloat(CordLine.ThresholdProperty, 0f)),
            ("torn", () => line.Block.SetFloat(CordLine.ProgressProperty, 0.5f)),
            ("stretched", () => line.SetPositions(line.StartPoint, line.MiddlePoint, new Vector3(95, 80, 0))),
            ("thickened", () => line.WidthMultiplier = 2f),
            ("faded", () => context.Alpha = 0.5f),
        };
        var last = resting.Pixels;
        foreach (var (name, change) in changes)
        {
            change();
            var now = Draw(line, context).Pixels;
            Assert.False(now.SequenceEqual(last), $"the {name} cord still shows its old picture");
            last = now;
        }
    }

    [Fact]
    public void ACordSaysWhereItDrawsAndChangesItsLookWithWhatItShows()
    {
        using var run = new TestRun();
        var line = new GameObject("fiber").AddComponent<CordLine>();
        line.SetPositions(new Vector3(10, 60, 0), new Vector3(50, 20, 0), new Vector3(90, 60, 0));
        line.Block.SetFloat(CordLine.ThresholdProperty, 1f);
        var context = new DrawContext { Canvas = null! };
        // Asked before anything has been drawn, so the look cannot depend on an earlier draw.
        // Asking twice with no change between must give equal looks.
        Assert.True(line.TryGetCachedLook(out _, out var resting));
        Assert.True(line.TryGetCachedLook(out _, out var again));
        Assert.Equal(resting, again);
        // Fading is not in this list, because alpha belongs to the draw context and not to the
        // cord's own look.
        var changes = new (string Name, Action Change)[]
        {
            ("darkened", () => line.Block.SetFloat(CordLine.DarkeningFactorProperty, 1f)),
            ("burning", () => line.Block.SetFloat(CordLine.ThresholdProperty, 0f)),
            ("torn", () => line.Block.SetFloat(CordLine.ProgressProperty, 0.5f)),
            ("stretched", () => line.SetPositions(line.StartPoint, line.MiddlePoint, new Vector3(95, 80, 0))),
            ("thickened", () => line.WidthMultiplier = 2.5f),
        };
        var last = resting;
        foreach (var (name, change) in changes)
        {
            change();
            Assert.True(line.TryGetCachedLook(out var bounds, out var look));
            Assert.NotEqual(last, look);
            last = look;
            var (pixels, visible) = Draw(line, context);
            Assert.True(visible > 0, $"the {name} cord shows");
            // Starts one past the last column and row, so that Min brings it down to the first
            // visible ones.
            var (left, top) = (100, 100);
            // Visits the alpha byte of each four-byte pixel. At i = 24163 the pixel number is
            // 6040, which is column 40 of row 60.
            for (var i = 3; i < pixels.Length; i += 4)
            {
                var (x, y) = (i / 4 % 100, i / 4 / 100);
                if (pixels[i] == 0)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                // A pixel covers one whole unit, so it may straddle the edge: with bounds starting
                // at 9.4, column 9 is accepted and column 8 is not.
                Assert.True(x + 1 >= bounds.X && x <= bounds.XMax && y + 1 >= bounds.Y && y <= bounds.YMax,
                    $"the {name} cord draws at ({x}, {y}), past {bounds}");
            }
            // And not far past what it draws.
            Assert.InRange(left - bounds.X, 0, 8);
            // The first visible column and row may not come before the bounds at all, and may
            // start at most 8 units inside them.
            Assert.InRange(top - bounds.Y, 0, 8);
        }
        // A fully torn cord still reports a look, but its bounds must be empty.
        line.Block.SetFloat(CordLine.ProgressProperty, 1f);
        Assert.True(line.TryGetCachedLook(out var gone, out _));
        Assert.True(gone.Width <= 0 || gone.Height <= 0, "a cord torn away damages nothing");
    }

    /// <summary>
    /// Paints the cord on a fresh transparent surface and returns its pixels and how many are not
    /// fully transparent. The context is left with the canvas of a surface disposed on return, so a
    /// caller must set another before drawing by itself.
    /// </summary>
    private static (byte[] Pixels, int Visible) Draw(CordLine line, DrawContext context)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        context.Canvas = surface.Canvas;
        line.Draw(context);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Copied out, because the span points into memory that goes away with the image.
        var bytes = pixels.GetPixelSpan().ToArray();
        var visible = 0;
        for (var i = 3; i < bytes.Length; i += 4)
            visible += bytes[i] > 0 ? 1 : 0;
        return (bytes, visible);
    }
}
