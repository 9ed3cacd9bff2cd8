/*
 * Writes at the engine's info level unconditionally; Logs uses it for both Info and Verbose.
 */
namespace Quorvex.Platform.Logging;

public sealed class SimpleLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Info(message);
}
