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
        line.SetPositions(new Vector3(10, 60, 0), new Vector3(50, 20, 0), new Vector3(90, 60, 0));
        line.Block.SetFloat(CordLine.ThresholdProperty, 1f);
        var context = new DrawContext { Canvas = null! };
        var resting = Draw(line, context);
        Assert.True(resting.Visible > 0, "the cord shows");
        Assert.Equal(resting.Pixels, Draw(line, context).Pixels);

        using (var recorder = new SKPictureRecorder())
        {
            context.Canvas = recorder.BeginRecording(new SKRect(0, 0, 100, 100));
            line.Draw(context);
            using var picture = recorder.EndRecording();
            Assert.True(picture.ApproximateOperationCount <= 3, $"{picture.ApproximateOperationCount} operations for a resting cord");
        }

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

    private static (byte[] Pixels, int Visible) Draw(CordLine line, DrawContext context)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        context.Canvas = surface.Canvas;
        line.Draw(context);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        var bytes = pixels.GetPixelSpan().ToArray();
        var visible = 0;
        for (var i = 3; i < bytes.Length; i += 4)
            visible += bytes[i] > 0 ? 1 : 0;
        return (bytes, visible);
    }
}
