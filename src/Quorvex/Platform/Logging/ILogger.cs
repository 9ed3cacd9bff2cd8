namespace Quorvex.Platform.Logging;

/// <summary>One handler per level; a level that is off has none, so no message is built for it.</summary>
public interface ILogger
{
    ILogHandler? Error { get; }

    ILogHandler? Warning { get; }

    ILogHandler? Info { get; }

    ILogHandler? Verbose { get; }
}
