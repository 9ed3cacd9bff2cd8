using Quorvex.Platform.Logging;

namespace Quorvex.Haptics;

/// <summary>The library's loggers over the platform's log, handed out only while the platform's level lets them write.</summary>
public sealed class PlatformHapticFeedbackProxy : IHapticFeedbackProxy
{
    private readonly IHapticFeedbackLogger infoLogger = new LevelLogger(Engine.Logging.Log.Info);
    private readonly IHapticFeedbackLogger warningLogger = new LevelLogger(Engine.Logging.Log.Warning);

    public IHapticFeedbackLogger? InfoLogger => Logger.LogLevel >= LegacyLogLevel.Info ? infoLogger : null;

    public IHapticFeedbackLogger? WarningLogger => Logger.LogLevel >= LegacyLogLevel.Warning ? warningLogger : null;

    private sealed class LevelLogger(Action<string> write) : IHapticFeedbackLogger
    {
        public void Log(string message) => write(message);
    }
}
