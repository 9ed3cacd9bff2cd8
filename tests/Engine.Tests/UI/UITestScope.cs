using System.Numerics;
using Engine.Drawing;
using Engine.Input;
using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.UI;

/// <summary>
/// A run with layout, drawing and input, a screen canvas of the design size, entered for the test's body.
/// Fails on any logged error.
/// </summary>
internal sealed class UITestScope : IDisposable, ILogSink
{
    private readonly Runtime.Scope scope;
    private readonly List<LogEntry> errors = [];

    public UITestScope(float width = 1080, float height = 1920)
    {
        Clock = new ManualClock();
        Run = new Runtime(Clock);
        Run.Logger.AddSink(this);
        LayoutSystem.Install(Run);
        Draw = DrawSystem.Install(Run);
        Input = InputSystem.Install(Run);
        scope = Run.Enter();
        Run.Service<ScreenState>().Set((int)width, (int)height);
        Canvas = Canvas.CreateScreenCanvas("Canvas");
        LayoutSystem.LayoutAll(Run);
    }

    public ManualClock Clock { get; }

    public Runtime Run { get; }

    public Canvas Canvas { get; }

    public DrawSystem Draw { get; }

    public InputSystem Input { get; }

    public RectTransform Root => Canvas.RectTransform;

    public static RectTransform Child(Transform parent, string name)
    {
        var go = GameObject.Create<RectTransform>(name);
        go.Transform.SetParent(parent, false);
        return (RectTransform)go.Transform;
    }

    public void Layout() => LayoutSystem.LayoutAll(Run);

    /// <summary>Steps frames; the clock moves one sixtieth of a second each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1.0 / 60);
            Run.Step();
        }
        Assert.Empty(errors);
    }

    /// <summary>A press and release at a screen point, a frame apart.</summary>
    public void Tap(Vector2 screen)
    {
        Input.PointerDown(screen);
        Step();
        Input.PointerUp(screen);
        Step();
    }

    /// <summary>Presses at one point, moves to another over the given frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames, bool release = true)
    {
        Input.PointerDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        if (release)
        {
            Input.PointerUp(to);
            Step();
        }
    }

    public void Write(in LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry);
    }

    public void Dispose()
    {
        scope.Dispose();
        Run.Dispose();
    }
}
