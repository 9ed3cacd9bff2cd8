using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>
/// Turns the window into a Skia canvas for one frame and puts the frame on screen. The canvas is a kept surface that
/// still holds the last frame, so the engine draws only what changed and the window is shown only what was drawn.
/// </summary>
public interface IWindowRenderer : IDisposable
{
    string Name { get; }

    /// <summary>The kept surface at the window's size; made anew (and then blank) when the size changed.</summary>
    SKCanvas BeginFrame(int pixelWidth, int pixelHeight);

    /// <summary>
    /// Shows the frame's damaged pixels, or the whole kept surface when <paramref name="whole"/> (the window lost
    /// what it showed). False when nothing was shown: nothing changed.
    /// </summary>
    bool Present(FrameDamage damage, bool whole);
}
