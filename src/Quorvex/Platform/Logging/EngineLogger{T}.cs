/*
 * Adds only the type parameter to EngineLogger, whose level filtering and prefixing it inherits.
 */
namespace Quorvex.Platform.Logging;

public sealed class EngineLogger<T>(LoggerSettings settings, string prefix) : EngineLogger(settings, prefix), ILogger<T>;
