using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;
using SkiaSharp;

namespace Engine.Tests.Drawing;

/// <summary>A run with drawing and input installed, a 100x200 screen and a raster target; fails on logged errors.</summary>
internal sealed class DrawFixture : IDisposable, ILogSink
{
    private readonly List<LogEntry> errors = [];

    public DrawFixture(int width = 100, int height = 200)
    {
        Run = new Runtime(new ManualClock());
        Run.Logger.AddSink(this);
        Run.Service<ScreenState>().Set(width, height);
        Draw = DrawSystem.Install(Run);
        Input = InputSystem.Install(Run);
        Target = new RasterTarget(width, height);
        Draw.Target = Target;
    }

    public Runtime Run { get; }

    public DrawSystem Draw { get; }

    public InputSystem Input { get; }

    public RasterTarget Target { get; }

    /// <summary>An orthographic camera showing world (0,0)-(width/10, height/10): ten pixels per unit.</summary>
    public Camera AddCamera(SKColor? background = null)
    {
        using var scope = Run.Enter();
        var go = new GameObject("Camera");
        var camera = go.AddComponent<Camera>();
        var screen = Run.Service<ScreenState>();
        camera.OrthographicSize = screen.Height / 20f;
        camera.BackgroundColor = background ?? SKColors.Black;
        go.Transform.Position = new Vector3(screen.Width / 20f, screen.Height / 20f, -10);
        return camera;
    }

    /// <summary>A solid square sprite of the given world size centred at a world point.</summary>
    public SpriteRenderer AddSquare(string name, SKColor color, Vector2 center, float size, int order = 0, Transform? parent = null)
    {
        using var scope = Run.Enter();
        var go = new GameObject(name);
        if (parent is not null)
            go.Transform.SetParent(parent, false);
        go.Transform.Position = new Vector3(center, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(RasterImage.Solid(color), pixelsPerUnit: 4f / size);
        renderer.SortingOrder = order;
        renderer.RaycastTarget = true;
        return renderer;
    }

    /// <summary>Steps <paramref name="frames"/> frames; without <paramref name="draw"/> the world runs on undrawn, as a held frame of a resting screen.</summary>
    public void Step(int frames = 1, bool draw = true)
    {
        for (var i = 0; i < frames; i++)
        {
            ((ManualClock)Run.Clock).Advance(1 / 60.0);
            Run.Step(draw);
        }
        Assert.Empty(errors);
    }

    /// <summary>A pixel at screen coordinates (y up).</summary>
    public SKColor Pixel(int x, int y) => Target.GetPixel(x, Target.Height - 1 - y);

    public void Write(in LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry);
    }

    public void Dispose()
    {
        Run.Dispose();
        Target.Dispose();
    }
}
