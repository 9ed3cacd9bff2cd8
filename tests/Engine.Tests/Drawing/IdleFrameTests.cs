using System.Numerics;
using SkiaSharp;

namespace Engine.Tests.Drawing;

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
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            fixture.Draw.List.Rebuild();
            fixture.Draw.Render(canvas, fixture.Target.Width, fixture.Target.Height);
            _ = fixture.Input.Raycast(new Vector2(25, 25));
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
