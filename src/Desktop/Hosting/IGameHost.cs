using System.Numerics;
using Engine.Loop;
using SkiaSharp;

namespace Desktop.Hosting;

/// <summary>
/// What the window drives: one run of the engine with its app. Positions are in window pixels, origin bottom left, y up.
/// </summary>
public interface IGameHost : IDisposable
{
    Runtime Runtime { get; }

    void Start();

    void Resize(int pixelWidth, int pixelHeight, float pixelScale);

    /// <summary>Runs one frame; with a canvas the frame is drawn into it, without one (minimised) nothing is drawn.</summary>
    void Frame(SKCanvas? canvas);

    void PointerDown(int pointerId, Vector2 position);

    void PointerMove(int pointerId, Vector2 position);

    void PointerUp(int pointerId, Vector2 position);

    /// <summary>Wheel movement in notches, y up, at the pointer's position.</summary>
    void Wheel(Vector2 position, Vector2 notches);

    void Key(HostKey key, bool down);

    void Text(string text);

    void Focus(bool hasFocus);

    void Pause(bool paused);

    void Quit();
}

/// <summary>The keys the game reacts to; Escape is the back key.</summary>
public enum HostKey
{
    Other,
    Back,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
