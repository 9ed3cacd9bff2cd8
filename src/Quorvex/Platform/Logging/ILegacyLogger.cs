namespace Quorvex.Platform.Logging;

/// <summary>A legacy logger: writes a message somewhere.</summary>
public interface ILegacyLogger
{
    void Log(string message);
}
