/*
 * Forwards to the run entered on the calling thread and throws InvalidOperationException when
 * there is none.
 */
namespace Engine.Loop;

/// <summary>Static face of the current run's time. Keeps no state of its own.</summary>
public static class Time
{
    public static FrameTime Now => Runtime.Current.Time;

    public static float DeltaTime => Now.DeltaTime;

    public static float UnscaledDeltaTime => Now.UnscaledDeltaTime;

    public static double Seconds => Now.Time;

    public static double UnscaledSeconds => Now.UnscaledTime;

    /// <summary>
    /// Read live from the clock, so it can move within a frame, unlike the snapshot in Now.
    /// </summary>
    public static double RealtimeSinceStartup => Runtime.Current.Clock.RealSeconds;

    public static DateTime UtcNow => Runtime.Current.Clock.UtcNow;

    /// <summary>
    /// The conversion throws if the clock's UtcNow has Kind Local.
    /// </summary>
    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Current.Clock.TimeZone);

    public static long FrameCount => Now.Frame;

    public static float TimeScale
    {
        get => Runtime.Current.TimeScale;
        // Applies from the next frame, since this frame's delta is already computed: at 0.5, a
        // 0.02 s frame advances scaled time by 0.01.
        set => Runtime.Current.TimeScale = value;
    }
}
