/*
 * Puts information messages behind a switch that can change at run time, and leaves the writing to
 * subclasses.
 */
namespace Quorvex.LiveOpsClient.Foundations;

public abstract class BaseLiveOpsLogger(bool logging) : ILiveOpsLogger
{
    private bool logging = logging;

    public bool Enabled
    {
        get => logging;
        set => logging = value;
    }

    public void Log(string message)
    {
        if (logging)
            LogInternal(message);
    }

    /// <summary>
    /// Passes by the switch, so errors are written while logging is off.
    /// </summary>
    public void LogError(string message) => LogErrorInternal(message);

    protected abstract void LogInternal(string message);

    protected abstract void LogErrorInternal(string message);
}
