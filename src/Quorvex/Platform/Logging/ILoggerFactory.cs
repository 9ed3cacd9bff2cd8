/*
 * Hands out loggers built from optional tags, alongside the settings that hold their level.
 */
namespace Quorvex.Platform.Logging;

public interface ILoggerFactory
{
    LoggerSettings Settings { get; }

    ILogger GetLogger(params string?[] tags);

    ILogger<T> GetLogger<T>(params string?[] tags);
}
