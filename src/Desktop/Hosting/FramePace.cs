using Engine.Drawing;

namespace Desktop.Hosting;

/// <summary>
/// What the loop does between two frames: after a frame that showed something it sleeps to the next frame's time;
/// after one that changed nothing (or while minimised) it waits on the window's events instead, so a tap wakes it
/// at once and a still screen costs no drawing. A calm screen (no input for <see cref="CalmAfterNs"/>, and beside
/// its loops, a glow, a bobbing pin, turning auras, only a small part of it changing, or nothing at all) is stepped
/// at <see cref="CalmFrameRate"/>, waiting on events between its frames. <see cref="Next"/> is when the following
/// frame is due.
/// </summary>
public readonly record struct FramePace(ulong Next, FramePaceStep Step, ulong WaitNs)
{
    /// <summary>How long a minimised window sleeps on its events between the frames it still steps.</summary>
    public const ulong MinimisedWaitNs = 100_000_000UL;

    /// <summary>How long after the last input a screen with little moving on it counts as calm.</summary>
    public const ulong CalmAfterNs = 1_000_000_000UL;

    /// <summary>
    /// The rate a calm screen is drawn at. Its slow eased loops (the map's breathing glow and bobbing pin) move at
    /// most a pixel and a half between such frames in a window of the design's half width, which the eye does not
    /// tell from the full rate, while a software rasteriser pays for every frame in full, most of it fixed costs
    /// that do not shrink with the damage. Its frames stay shorter than the sound device's lead
    /// (<see cref="Audio.SdlAudioDevice.LeadFrames"/>), so the music plays on without a gap.
    /// </summary>
    public const int CalmFrameRate = 24;

    /// <summary>How long after the last input a calm screen's small ambient motion is drawn at <see cref="AmbientFrameRate"/>.</summary>
    public const ulong AmbientAfterNs = 3_000_000_000UL;

    /// <summary>
    /// The rate a screen calm for <see cref="AmbientAfterNs"/> is drawn at: what still moves on it is cosmetic (a
    /// star twinkling for most of a second, an aura turning once in six), which reads the same at this rate, while a
    /// software rasteriser pays the same for each frame whatever moved. The frames between are stepped without
    /// drawing, at <see cref="CalmFrameRate"/>, so the sound is still fed and a tween or a large change that begins
    /// is drawn at the next of them (<see cref="HoldsAmbient"/>).
    /// </summary>
    public const int AmbientFrameRate = 12;

    // Waiting on events rounds to whole milliseconds: a shorter wait is slept.
    private const ulong LeastEventWaitNs = 1_000_000UL;

    // After a stall this many frames long the schedule restarts instead of racing to catch up.
    private const ulong StallFrames = 4;

    // Fresh damage over more of the surface than this is a screen changing; its loops, however large, are not.
    private const float CalmShare = 1f / 8;

    /// <summary>The pace after a frame that ended at <paramref name="now"/>, all in nanoseconds.</summary>
    public static FramePace After(ulong next, ulong now, ulong frameNs, bool shown, bool minimised, bool calm = false)
    {
        if (minimised)
            // Its frames keep no schedule: the one after the wait restarts it.
            return new FramePace(now, FramePaceStep.WaitForEvents, MinimisedWaitNs);
        if (calm)
            frameNs = Math.Max(frameNs, FrameNs(CalmFrameRate));
        next += frameNs;
        if (next <= now)
            return new FramePace(now - next > StallFrames * frameNs ? now : next, FramePaceStep.None, 0);
        var wait = next - now;
        var sleeps = (shown && !calm) || wait < LeastEventWaitNs;
        return new FramePace(next, sleeps ? FramePaceStep.Sleep : FramePaceStep.WaitForEvents, wait);
    }

    /// <summary>
    /// Whether the frame leaves the screen calm: <paramref name="sinceInputNs"/> since the last input, not drawn
    /// whole, and what it drew again beside the screen's loops (<see cref="FrameDamage.FreshArea"/>: three magic tiles'
    /// auras and a pulsing button are loops, a popup opening is not) a small part of the <paramref name="width"/> by
    /// <paramref name="height"/> surface.
    /// </summary>
    public static bool IsCalm(FrameDamage damage, int width, int height, ulong sinceInputNs) =>
        sinceInputNs >= CalmAfterNs && !damage.IsWhole && damage.FreshArea <= (long)(CalmShare * width * height);

    /// <summary>
    /// Whether the frame due now is stepped without drawing: the last one drawn left the screen
    /// <paramref name="calm"/>, nothing was put in for <see cref="AmbientAfterNs"/>, and the ambient rate's next
    /// frame is not yet due (<paramref name="sinceDrawnNs"/> since the last frame drawn).
    /// </summary>
    public static bool HoldsAmbient(bool calm, ulong sinceInputNs, ulong sinceDrawnNs) =>
        calm && sinceInputNs >= AmbientAfterNs && sinceDrawnNs + (FrameNs(CalmFrameRate) / 2) < FrameNs(AmbientFrameRate);

    /// <summary>Nanoseconds per frame at the app's target rate, held to 10..240 frames a second.</summary>
    public static ulong FrameNs(int targetFrameRate) => 1_000_000_000UL / (ulong)Math.Clamp(targetFrameRate, 10, 240);
}
