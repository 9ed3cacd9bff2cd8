using Engine.Logging;
using Engine.Loop;

namespace Tiles.Core.Diagnostics;

/// <summary>
/// The rules' error log. Lines go to the current run's log; with no run (a tool, a bare test) they go to
/// standard error so nothing is lost.
/// </summary>
public static class CoreLog
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Bad data reported as an exception that is logged, never thrown.</summary>
    public static void Exception(string message) => Exception(new InvalidDataException(message));

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception)
    {
        if (Runtime.HasCurrent)
            Runtime.Current.Logger.Write(level, message, exception);
        else
            Console.Error.WriteLine($"[{level}] {SecretMask.Mask(message)}");
    }
}
