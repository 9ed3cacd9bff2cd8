/*
 * Orders severities ascending, since Logger and LogRecorder compare levels numerically.
 */
namespace Engine.Logging;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    None,
}
