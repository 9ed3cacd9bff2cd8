/*
 * Tells whether a level is on by its handler being present, so it also accepts null.
 */
namespace Quorvex.Platform.Logging;

public static class LogHandlerExtensions
{
    public static bool IsEnabled(this ILogHandler? handler) => handler is not null;
}
