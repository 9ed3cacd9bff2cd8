/*
 * Checks that repeated work on unchanged content allocates no managed memory, for a drawn scene
 * and for laid-out text. Both tests run the work beforehand so that first-use allocations are
 * over, read the thread's allocation counter, repeat the work 20 times and expect the counter not
 * to have moved.
 */
using System.Numerics;
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Drawing;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(Engine.Tests.Loop.AllocationCollection.Name)]
public sealed class IdleFrameTests
{
    [Fact]
    public void SortingDrawingAndHitTestingAnUnchangedSceneAllocatesNothing()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera();
        for (var i = 0; i < 50; i++)
            fixture.AddSquare($"tile {i}", SKColors.Red, new Vector2(i % 10, i / 10), 1, order: i % 3);
        fixture.Step(3);
        using var scope = fixture.Run.Enter();
        var canvas = fixture.Target.BeginFrame();
        // The first raycast is made before counting starts, as are the canvas and the three
        // warming steps.
        _ = fixture.Input.Raycast(new Vector2(25, 25));
        // The counter covers the current thread only, so work handed to another thread would go
        // unseen here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            fixture.Draw.List.Rebuild();
            fixture.Draw.Render(canvas, fixture.Target.Width, fixture.Target.Height);
            _ = fixture.Input.Raycast(new Vector2(25, 25));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void MeasuringAndRedrawingAnUnchangedTextAllocatesNothing()
    {
        var style = new TextStyle { Size = 40, Outline = new TextOutline(SKColors.Black, 3), Shadow = new TextShadow(SKColors.Black, 0, -4, 2) };
        const string text = "Daily <b>challenge</b> unlocked";
        var layout = TextLayout.Create(text, style, 300, 200);
        using var bitmap = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(bitmap);
        for (var warm = 0; warm < 3; warm++)
        {
            layout.Draw(canvas, 0, 0);
            _ = TextLayout.Measure(text, style, 300);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            _ = TextLayout.Measure(text, style, 300);
            layout.Draw(canvas, 0, 0);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
