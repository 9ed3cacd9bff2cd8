namespace Quorvex.Platform.Logging;

/// <summary>Writes messages of one level.</summary>
public interface ILogHandler
{
    void Log(string message);
}
