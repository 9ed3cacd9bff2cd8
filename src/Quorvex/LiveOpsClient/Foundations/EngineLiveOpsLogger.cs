namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>Writes to the engine's information and error logs.</summary>
public sealed class EngineLiveOpsLogger(bool logging) : BaseLiveOpsLogger(logging)
{
    protected override void LogInternal(string message) => Engine.Logging.Log.Info(message);

    protected override void LogErrorInternal(string message) => Engine.Logging.Log.Error(message);
}
