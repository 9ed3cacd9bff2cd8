/*
 * Converts between two level scales, the legacy one being higher by one: 0 reads as 1, while
 * legacy 0 and 1 both store 0.
 */
namespace Quorvex.Platform.Logging;

public static class LoggerSettingsExtensions
{
    public static LegacyLogLevel GetPlatformLogLevel(this LoggerSettings settings) => (LegacyLogLevel)((int)settings.LogLevel + 1);

    public static void SetPlatformLogLevel(this LoggerSettings settings, LegacyLogLevel logLevel) =>
        settings.LogLevel = (LogLevel)Math.Max((int)logLevel - 1, 0);
}
