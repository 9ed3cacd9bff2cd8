namespace Desktop.Hosting;

/// <summary>
/// When the window's buffer may no longer hold the last frame, so that drawing only what changed into it would
/// leave the rest stale or black: the frame after it was uncovered or restored, and the first few frames after a
/// change of size, since a driver may give its buffer the new size a swap or two after the window has it.
/// </summary>
public sealed class LostPixels
{
    /// <summary>How many frames after a change of size are drawn whole.</summary>
    public const int FramesAfterResize = 3;

    private int left;

    public void Resized() => left = FramesAfterResize;

    /// <summary>Whether this frame is drawn whole; <paramref name="exposed"/>: the window lost what it showed.</summary>
    public bool DrawsWhole(bool exposed)
    {
        var whole = exposed || left > 0;
        left = Math.Max(0, left - 1);
        return whole;
    }
}
