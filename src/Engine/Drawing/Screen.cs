using Engine.Loop;

namespace Engine.Drawing;

/// <summary>Static face of the current run's screen. Keeps no state of its own.</summary>
public static class Screen
{
    private static ScreenState State => Runtime.Current.Service<ScreenState>();

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static float PixelScale => State.PixelScale;

    public static ScreenRect SafeArea => State.SafeArea;

    /// <summary>Dots per inch, for the drag threshold and physical sizes (96 at scale 1).</summary>
    public static float Dpi => 96f * State.PixelScale;
}
