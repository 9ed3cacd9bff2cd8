namespace Engine.Logging;

/// <summary>
/// Static face of the current run's logger, the one log every other logger writes through. With no run (a tool, a
/// bare test) lines go to standard error, masked the same way, so nothing is lost.
/// </summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context ?? exception.Message, exception);

    /// <summary>Bad data reported as an exception that is logged, never thrown.</summary>
    public static void Exception(string message) => Exception(new InvalidDataException(message));

    public static void Write(LogLevel level, string message, Exception? exception = null) =>
        Logger.Current.Write(level, message, exception);
}
