using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Turns the window into a Skia canvas for one frame and puts the frame on screen.</summary>
public interface IWindowRenderer : IDisposable
{
    string Name { get; }

    SKCanvas BeginFrame(int pixelWidth, int pixelHeight);

    void Present();
}
