namespace Quorvex.Platform.Logging;

/// <summary>The engine's log; the run's logger masks every secret on the way.</summary>
internal static class EngineLog
{
    public static void Error(string message) => Engine.Logging.Log.Error(message);

    public static void Warning(string message) => Engine.Logging.Log.Warning(message);

    public static void Info(string message) => Engine.Logging.Log.Info(message);

    public static void Exception(Exception exception) => Engine.Logging.Log.Exception(exception, exception.Message);

    /// <summary>One error that says what failed, with the exception that says why.</summary>
    public static void Exception(Exception exception, string message) => Engine.Logging.Log.Exception(exception, message);
}
