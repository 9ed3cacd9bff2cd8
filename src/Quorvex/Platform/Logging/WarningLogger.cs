/*
 * Writes engine warnings unconditionally; the level check happens earlier, in Logs.Warning.
 */
namespace Quorvex.Platform.Logging;

public sealed class WarningLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Warning(message);
}
