/*
 * Puts one common tag before the push library's messages, so they can be filtered in the shared
 * log.
 */
using Quorvex.Platform.Logging;

namespace Quorvex.Push;

public static class PushLogger
{
    public const string LogMessageTag = "[QVXSDK][PushNotifications] ";

    public static void Log(string message) => Logger.Log(LogMessageTag + message);

    public static void LogError(string message) => Logger.LogError(LogMessageTag + message);
}
