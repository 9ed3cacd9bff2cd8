using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>
/// Hands the C heap's free pages back to the system. The allocator keeps what native code freed (pictures, the
/// compiler's work, the rasteriser's buffers) in each thread's arena for reuse, so resident memory only ever rises
/// to the highest a scene ever needed; handed back at each change of scene, it follows what the scene now holds.
/// Only the GNU C library on Linux can be asked; elsewhere nothing is done.
/// </summary>
public static class NativeHeapTrim
{
    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>Returns the free pages of every arena; false where the system's allocator cannot be asked. Runs off
    /// the loop: it walks each arena under that arena's lock.</summary>
    public static bool Run()
    {
        if (Volatile.Read(ref unsupported))
            return false;
        try
        {
            _ = malloc_trim(0);
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl has no such call): asked once, then never again.
            Volatile.Write(ref unsupported, true);
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
