using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A still of what one camera sees, drawn a band at a time (<see cref="DrawSystem.BeginCameraStill"/>): each band draws
/// only what falls in it, so a busy view's still spreads its cost over as many frames as it has bands.
/// </summary>
public sealed class CameraStill : IDisposable
{
    private readonly DrawSystem draw;
    private readonly Camera camera;
    private readonly RasterTarget target;
    private readonly int bands;
    private int next;

    internal CameraStill(DrawSystem draw, Camera camera, int width, int height, int bands)
    {
        this.draw = draw;
        this.camera = camera;
        this.bands = Math.Max(1, bands);
        target = new RasterTarget(width, height);
    }

    public bool IsDone => next >= bands;

    /// <summary>Draws the next band, top first; true while bands remain.</summary>
    public bool DrawNext()
    {
        if (IsDone)
            return false;
        var top = target.Height * next / bands;
        var bottom = target.Height * (next + 1) / bands;
        draw.RenderCameraBand(camera, target, new SKRectI(0, top, target.Width, bottom));
        next++;
        return !IsDone;
    }

    /// <summary>The still, once the bands not yet drawn are.</summary>
    public SKImage Finish()
    {
        while (DrawNext())
        {
        }
        target.EndFrame();
        return target.Snapshot();
    }

    public void Dispose() => target.Dispose();
}
