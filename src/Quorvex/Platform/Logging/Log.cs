namespace Quorvex.Platform.Logging;

/// <summary>The shared logger without prefix.</summary>
public static class Log
{
    public static ILogger Logger => LoggerFactory.Default.GetLogger();

    public static void Warning(string message) => Logger.Warning?.Log(message);
}
