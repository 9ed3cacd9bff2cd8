using System.Runtime.InteropServices;

namespace Desktop.Hosting;

/// <summary>
/// Keeps the C heap that Skia, the OpenGL rasteriser and the sound libraries share from holding freed memory: by
/// default glibc gives every busy thread an arena of its own (the rasteriser runs one thread a core) and returns
/// freed pages to the system only in large steps, which kept tens of megabytes resident for nothing.
/// </summary>
public static partial class NativeHeap
{
    // mallopt's parameters, from glibc's malloc.h.
    private const int TrimThreshold = -1;
    private const int ArenaMax = -8;

    private const int Arenas = 2;
    private const int TrimBytes = 128 * 1024;

    /// <summary>Call before the window opens. False where the C library is not glibc (nothing is changed there).</summary>
    public static bool Tune(Action<string> report)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return mallopt(ArenaMax, Arenas) == 1 && mallopt(TrimThreshold, TrimBytes) == 1;
        }
        catch (EntryPointNotFoundException exception)
        {
            report($"the C library has no mallopt ({exception.Message}); its heap keeps its own settings");
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
