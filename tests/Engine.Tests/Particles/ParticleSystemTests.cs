using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Particles;
using Engine.Scenes;
using Engine.Tests.Support;
using SkiaSharp;

namespace Engine.Tests.Particles;

[Collection(Engine.Tests.Loop.AllocationCollection.Name)]
public sealed class ParticleSystemTests
{
    private static ParticleSystem Make(Action<ParticleSystem>? setup = null, string name = "fx")
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        system.Seed = 42;
        setup?.Invoke(system);
        go.SetActive(true);
        return system;
    }

    [Fact]
    public void RateAndBurstsEmitOnScheduleAndStoppedEffectsFinishWhenTheLastParticleDies()
    {
        using var run = new TestRun();
        var finished = 0;
        var system = Make(s =>
        {
            s.Looping = false;
            s.Duration = 1f;
            s.RateOverTime = 10f;
            s.StartLifetime = 0.5f;
            s.Bursts.Add(new ParticleBurst(0f, 5));
            s.Bursts.Add(new ParticleBurst(0.5f, 3, Cycles: 2, Interval: 0.2f));
        });
        system.Finished += () => finished++;
        run.Step();
        Assert.Equal(5, system.ParticleCount);

        var emitted = 5;
        var previous = system.ParticleCount;
        for (var frame = 0; frame < 60; frame++)
        {
            run.Step();
            emitted += Math.Max(0, system.ParticleCount - previous);
            previous = system.ParticleCount;
        }
        Assert.False(system.IsPlaying);
        Assert.InRange(system.ParticleCount, 1, 20);
        Assert.Equal(0, finished);
        run.StepSeconds(0.6f);
        Assert.Equal(0, system.ParticleCount);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void GravityDragSizeAndColourShapeEachParticleOverItsLife()
    {
        using var run = new TestRun();
        var system = Make(s =>
        {
            s.PlayOnAwake = false;
            s.Shape.Kind = ParticleShapeKind.Point;
            s.StartSpeed = 0f;
            s.StartLifetime = 2f;
            s.StartSize = 4f;
            s.Gravity = new Vector3(0f, -10f, 0f);
            s.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0f);
            s.ColorOverLifetime = ColorGradient.Between(SKColors.White, SKColors.White.WithAlpha(0));
            s.StartColor = new SKColor(255, 0, 0);
        });
        system.Emit(1);
        for (var i = 0; i < 60; i++)
            system.Advance(1f / 60f);

        var p = system.Particles[0];
        Assert.InRange(p.Position.Y, -5.2f, -4.9f);
        Assert.Equal(2f, p.Size, 1);
        Assert.InRange(p.Color.Alpha, 120, 135);
        Assert.Equal(255, p.Color.Red);
        Assert.Equal(0.5f, p.Age, 2);
    }

    [Theory]
    [InlineData(ParticleShapeKind.Point)]
    [InlineData(ParticleShapeKind.Circle)]
    [InlineData(ParticleShapeKind.Cone)]
    [InlineData(ParticleShapeKind.RectangleEdge)]
    public void ShapesBirthParticlesOnTheirOutlineHeadingOutwards(ParticleShapeKind kind)
    {
        var shape = new ParticleShape { Kind = kind, Radius = 2f, Angle = 30f, EmitFromEdge = true, Size = new Vector2(4f, 2f) };
        var random = new Random(1);
        for (var i = 0; i < 200; i++)
        {
            var (position, direction) = shape.Sample(random);
            Assert.Equal(1f, direction.Length(), 3);
            switch (kind)
            {
                case ParticleShapeKind.Point:
                    Assert.Equal(Vector3.Zero, position);
                    break;
                case ParticleShapeKind.Circle:
                    Assert.Equal(2f, position.Length(), 3);
                    Assert.True(Vector3.Dot(Vector3.Normalize(position), direction) > 0.999f);
                    break;
                case ParticleShapeKind.Cone:
                    Assert.InRange(position.X, -2f, 2f);
                    Assert.True(direction.Y >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f);
                    break;
                case ParticleShapeKind.RectangleEdge:
                    Assert.True(MathF.Abs(MathF.Abs(position.X) - 2f) < 1e-4f || MathF.Abs(MathF.Abs(position.Y) - 1f) < 1e-4f);
                    Assert.True(Vector3.Dot(position, direction) > 0f);
                    break;
            }
        }
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 10f)]
    public void WorldParticlesStayBehindWhenTheEmitterMovesAndLocalOnesFollow(SimulationSpace space, float expectedX)
    {
        using var run = new TestRun();
        var system = Make(s =>
        {
            s.PlayOnAwake = false;
            s.SimulationSpace = space;
            s.Shape.Kind = ParticleShapeKind.Point;
            s.StartSpeed = 0f;
            s.StartLifetime = 5f;
        });
        system.Emit(1);
        system.Transform.Position = new Vector3(10f, 0f, 0f);
        var p = system.Particles[0];
        var world = space == SimulationSpace.Local ? system.Transform.TransformPoint(p.Position) : p.Position;
        Assert.Equal(expectedX, world.X, 3);
    }

    [Fact]
    public void PlayStopAndClearReachChildSystems()
    {
        using var run = new TestRun();
        var parent = Make(s => s.PlayOnAwake = false, "parent");
        var child = Make(s => s.PlayOnAwake = false, "child");
        child.Transform.SetParent(parent.Transform);

        parent.Play();
        run.StepSeconds(0.5f);
        Assert.True(child.IsPlaying && child.ParticleCount > 0);
        parent.Stop();
        Assert.False(child.IsEmitting);
        Assert.True(child.ParticleCount > 0);
        parent.Clear();
        Assert.Equal(0, child.ParticleCount);
        parent.Play(withChildren: false);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void APrewarmedLoopStartsFullAndADelayedOneStartsEmpty()
    {
        using var run = new TestRun();
        var warm = Make(s =>
        {
            s.Prewarm = true;
            s.RateOverTime = 20f;
            s.StartLifetime = 2f;
        });
        var late = Make(s => s.StartDelay = 0.5f);
        Assert.InRange(warm.ParticleCount, 18, 22);
        run.StepSeconds(0.4f);
        Assert.Equal(0, late.ParticleCount);
        run.StepSeconds(0.3f);
        Assert.True(late.ParticleCount > 0);
    }

    [Fact]
    public void TextureSheetFramesRunTopLeftToBottomRight()
    {
        var sheet = new TextureSheet(2, 2);
        Assert.Equal([0, 1, 2, 3, 3], new[] { 0.1f, 0.3f, 0.6f, 0.9f, 1f }.Select(sheet.FrameAt).ToArray());
        Assert.Equal(1, new TextureSheet(2, 2, Cycles: 2).FrameAt(0.2f));
    }

    [Fact]
    public void DrawingPaintsTheParticlesAndNeitherFramesNorDrawsAllocate()
    {
        using var run = new TestRun();
        var system = Make(s =>
        {
            s.Shape.Kind = ParticleShapeKind.Circle;
            s.Shape.Radius = 0.5f;
            s.StartSpeed = 0.5f;
            s.StartSize = 3f;
            s.RateOverTime = 60f;
            s.StartColor = SKColors.Orange;
            s.Additive = true;
        });
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        var canvas = surface.Canvas;
        canvas.Translate(50f, 50f);
        canvas.Scale(10f, -10f);
        var context = new DrawContext { Canvas = canvas, PixelsPerUnit = 10f };
        run.StepSeconds(0.5f);
        system.Draw(context);

        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        Assert.True(pixels.GetPixelColor(50, 50).Alpha > 0);
        Assert.Equal(0, pixels.GetPixelColor(2, 2).Alpha);

        for (var i = 0; i < 90; i++)
        {
            run.Step();
            system.Draw(context);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            run.Step();
            system.Draw(context);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
