using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Builds Skia's GL context from the host's procedure loader.</summary>
public static class GlInterfaceFactory
{
    /// <summary>
    /// Makes a GL context. Skia probes EGL entry points while assembling the interface, and under X11 following
    /// those into the driver crashes the process, so names that start with "egl" answer 0.
    /// </summary>
    public static GRContext? CreateContext(Func<string, IntPtr> getProcAddress)
    {
        using var glInterface = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : getProcAddress(name));
        if (glInterface is null || !glInterface.Validate())
            return null;
        return GRContext.CreateGl(glInterface);
    }
}
