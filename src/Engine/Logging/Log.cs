using Engine.Loop;

namespace Engine.Logging;

/// <summary>Static face of the current run's logger.</summary>
public static class Log
{
    public static void Debug(string message) => Runtime.Current.Logger.Write(LogLevel.Debug, message);

    public static void Info(string message) => Runtime.Current.Logger.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Logger.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Logger.Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Runtime.Current.Logger.Write(LogLevel.Error, context ?? exception.Message, exception);
}
