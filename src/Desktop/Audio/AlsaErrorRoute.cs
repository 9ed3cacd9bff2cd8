using System.Runtime.InteropServices;
using Engine.Logging;

namespace Desktop.Audio;

/// <summary>
/// Sends the ALSA library's own complaints (a machine with no sound card prints several) to the debug log instead of
/// standard error, where they would bury the one warning that matters. Does nothing where the library is absent.
/// </summary>
internal static unsafe class AlsaErrorRoute
{
    // The library keeps one handler for the whole process and passes it no context, so the logger is held here.
    private static Logger? log;
    private static nint setHandler;

    public static void Install(Logger logger)
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out setHandler))
            return;
        log = logger;
        if (Set(&OnError) != 0)
            logger.Write(LogLevel.Debug, "ALSA refused the error handler; its messages go to standard error.");
    }

    /// <summary>Gives the library its own handler back, before the logger and its sinks go away.</summary>
    public static void Remove()
    {
        if (setHandler == 0)
            return;
        Set(null);
        log = null;
    }

    private static int Set(delegate* unmanaged<byte*, int, byte*, int, byte*, void> handler) =>
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(handler);

    // The library's handler is variadic; the fixed arguments come first and are read alone, so the text is the
    // message's format rather than the filled-in message.
    [UnmanagedCallersOnly]
    private static void OnError(byte* file, int line, byte* function, int error, byte* format)
    {
        var text = Marshal.PtrToStringUTF8((nint)format) ?? "";
        log?.Write(LogLevel.Debug, $"ALSA {Marshal.PtrToStringUTF8((nint)function)} ({Marshal.PtrToStringUTF8((nint)file)}:{line}, error {error}): {text}");
    }
}
