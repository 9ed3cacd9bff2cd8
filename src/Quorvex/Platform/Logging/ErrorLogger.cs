/*
 * Forwards legacy messages unchanged to the engine's error log, without a level check.
 */
namespace Quorvex.Platform.Logging;

public sealed class ErrorLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Error(message);
}
