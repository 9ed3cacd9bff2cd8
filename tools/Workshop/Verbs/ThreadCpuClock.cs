using System.Runtime.InteropServices;

namespace Workshop.Verbs;

/// <summary>
/// The CPU time the calling thread has had, where the system tells it (Linux): on a shared machine a long frame
/// whose thread had little of it was waiting for a core, not working.
/// </summary>
internal static class ThreadCpuClock
{
    private const int ThreadCpuTimeClock = 3;

    /// <summary>Milliseconds of CPU the calling thread has had, or null where that is not known.</summary>
    public static double? Ms()
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTimeClock, out var time) != 0)
            return null;
        return (time.Seconds * 1000.0) + (time.Nanoseconds / 1e6);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

#pragma warning disable SYSLIB1054 // the generated form needs unsafe code, which this tool has no other use for
    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054
}
