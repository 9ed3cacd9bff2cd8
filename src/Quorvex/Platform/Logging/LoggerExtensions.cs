/*
 * Tells whether a legacy logger was handed out, null meaning its level is off.
 */
namespace Quorvex.Platform.Logging;

public static class LoggerExtensions
{
    public static bool Enabled(this ILegacyLogger? logger) => logger is not null;
}
