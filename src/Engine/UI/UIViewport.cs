using Engine.Loop;

namespace Engine.UI;

/// <summary>The window's drawable size in pixels, as the host reports it. Screen-space canvases fill it.</summary>
public sealed class UIViewport
{
    public float PixelWidth { get; private set; } = 1080;

    public float PixelHeight { get; private set; } = 1920;

    /// <summary>Device pixels per window point (2 on a high-density display).</summary>
    public float PixelScale { get; set; } = 1;

    public static UIViewport ForCurrentRun => Runtime.Current.Service<UIViewport>();

    public void SetSize(float width, float height)
    {
        PixelWidth = Math.Max(1, width);
        PixelHeight = Math.Max(1, height);
    }
}
