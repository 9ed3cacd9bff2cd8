namespace Desktop.Hosting;

/// <summary>
/// What the loop does between two frames: after a frame that showed something it sleeps to the next frame's time;
/// after one that changed nothing (or while minimised) it waits on the window's events instead, so a tap wakes it
/// at once and a still screen costs no drawing. <see cref="Next"/> is when the following frame is due.
/// </summary>
public readonly record struct FramePace(ulong Next, FramePaceStep Step, ulong WaitNs)
{
    /// <summary>How long a minimised window sleeps on its events between the frames it still steps.</summary>
    public const ulong MinimisedWaitNs = 100_000_000UL;

    // Waiting on events rounds to whole milliseconds: a shorter wait is slept.
    private const ulong LeastEventWaitNs = 1_000_000UL;

    // After a stall this many frames long the schedule restarts instead of racing to catch up.
    private const ulong StallFrames = 4;

    /// <summary>The pace after a frame that ended at <paramref name="now"/>, all in nanoseconds.</summary>
    public static FramePace After(ulong next, ulong now, ulong frameNs, bool shown, bool minimised)
    {
        if (minimised)
            // Its frames keep no schedule: the one after the wait restarts it.
            return new FramePace(now, FramePaceStep.WaitForEvents, MinimisedWaitNs);
        next += frameNs;
        if (next <= now)
            return new FramePace(now - next > StallFrames * frameNs ? now : next, FramePaceStep.None, 0);
        var wait = next - now;
        return new FramePace(next, shown || wait < LeastEventWaitNs ? FramePaceStep.Sleep : FramePaceStep.WaitForEvents, wait);
    }

    /// <summary>Nanoseconds per frame at the app's target rate, held to 10..240 frames a second.</summary>
    public static ulong FrameNs(int targetFrameRate) => 1_000_000_000UL / (ulong)Math.Clamp(targetFrameRate, 10, 240);
}
