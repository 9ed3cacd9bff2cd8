using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Workshop.Verbs;

/// <summary>
/// The time the calling thread has spent ready to run but waiting for a core, where the system tells it (Linux): a
/// frame's real time less this is what the frame costs on a core of its own, collections and waits on other threads
/// included, however busy the machine is.
/// </summary>
internal static class CoreWaitClock
{
    [ThreadStatic]
    private static SafeFileHandle? schedule;

    /// <summary>Milliseconds the calling thread has waited for a core, or null where that is not known.</summary>
    public static double? Ms()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            // Opened once per thread: the file names the thread that opened it. Read whole each time, without allocating.
            schedule ??= File.OpenHandle("/proc/thread-self/schedstat");
            Span<byte> text = stackalloc byte[96];
            var read = RandomAccess.Read(schedule, text, 0);
            // "ran waited slices", in nanoseconds.
            var line = text[..read];
            var gap = line.IndexOf((byte)' ');
            if (gap < 0 || !Utf8Parser.TryParse(line[(gap + 1)..], out long waitedNs, out _))
                return null;
            return waitedNs / 1e6;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
