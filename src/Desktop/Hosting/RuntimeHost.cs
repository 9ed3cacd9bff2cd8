/*
 * Steps the engine's runtime once per frame and then paints a gradient and a dot straight onto the
 * canvas, outside any engine scene. Resize and PointerDown only store values, which the next Frame
 * with a canvas reads. Focus, pause and quit go to the runtime's objects, each inside a
 * Runtime.Enter scope. Other input is ignored.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Loop;
using SkiaSharp;

namespace Desktop.Hosting;

/// <summary>
/// The window's bare run of the engine: clock, audio and the application events, with a plain backdrop that marks
/// where the pointer last went down. It stands in for the engine host until that drives the real app.
/// </summary>
public sealed class RuntimeHost : IGameHost
{
    private readonly SKPaint backdrop = new() { IsAntialias = true };
    private readonly SKPaint mark = new() { IsAntialias = true, Color = new SKColor(0xFF, 0xC8, 0x4A) };
    /// <summary>
    /// A negative X means no press yet, so Frame draws no dot.
    /// </summary>
    private Vector2 lastPress = new(-1, -1);
    private int width = 1;
    private int height = 1;

    public RuntimeHost(IClock clock)
    {
        Runtime = new Runtime(clock);
        AudioSystem.Install(Runtime);
    }

    public Runtime Runtime { get; }

    public void Start() { }

    public void Resize(int pixelWidth, int pixelHeight, float pixelScale)
    {
        width = pixelWidth;
        height = pixelHeight;
    }

    public void Frame(SKCanvas? canvas)
    {
        // The step runs even without a canvas, so the engine keeps advancing while nothing is
        // drawn.
        Runtime.Step(draw: canvas is not null);
        if (canvas is null)
            return;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, height),
            [new SKColor(0x3B, 0x8E, 0xD8), new SKColor(0x7C, 0xC8, 0x6E)], SKShaderTileMode.Clamp);
        backdrop.Shader = shader;
        canvas.DrawRect(0, 0, width, height, backdrop);
        // The paint outlives this frame but the shader is disposed at its end, so the reference is
        // dropped first.
        backdrop.Shader = null;
        // Presses count y upwards and the canvas downwards: at height 800, a press at y 100 is
        // drawn at 700.
        if (lastPress.X >= 0)
            canvas.DrawCircle(lastPress.X, height - lastPress.Y, Math.Min(width, height) * 0.08f, mark);
        canvas.Flush();
    }

    public void PointerDown(int pointerId, Vector2 position) => lastPress = position;

    public void PointerMove(int pointerId, Vector2 position) { }

    public void PointerUp(int pointerId, Vector2 position) { }

    public void Wheel(Vector2 position, Vector2 notches) { }

    public void Key(HostKey key, bool down) { }

    public void Text(string text) { }

    public void Focus(bool hasFocus)
    {
        using (Runtime.Enter())
            Runtime.Objects.RaiseFocus(hasFocus);
    }

    public void Pause(bool paused)
    {
        using (Runtime.Enter())
            Runtime.Objects.RaisePause(paused);
    }

    public void Quit()
    {
        using (Runtime.Enter())
            Runtime.Objects.RaiseQuit();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        backdrop.Dispose();
        mark.Dispose();
    }
}
