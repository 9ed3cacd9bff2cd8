using Engine.Loop;

namespace Quorvex.Platform.Logging;

/// <summary>A legacy logger: writes a message somewhere.</summary>
public interface ILegacyLogger
{
    void Log(string message);
}

public sealed class ErrorLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Error(message);
}

public sealed class WarningLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Warning(message);
}

public sealed class SimpleLogger : ILegacyLogger
{
    public void Log(string message) => Engine.Logging.Log.Info(message);
}

/// <summary>Writes its prefix and the message to its target.</summary>
public sealed class PrefixLogger : ILegacyLogger
{
    public string Prefix { get; set; } = string.Empty;

    public ILegacyLogger? Logger { get; set; }

    public void Log(string message) => Logger?.Log(Prefix.Length == 0 ? message : Prefix + message);
}

/// <summary>A named group of legacy log lines with one prefix; a disabled group gives no logger.</summary>
public sealed class LogGroup(string name)
{
    private readonly PrefixLogger prefixLogger = new();

    public string Name { get; } = name;

    public bool Enabled { get; set; } = true;

    public string Prefix
    {
        get => prefixLogger.Prefix;
        set => prefixLogger.Prefix = value;
    }

    public ILegacyLogger? Error => GetLogger(Logs.Error);

    public ILegacyLogger? Warning => GetLogger(Logs.Warning);

    public ILegacyLogger? Info => GetLogger(Logs.Info);

    public ILegacyLogger? Verbose => GetLogger(Logs.Verbose);

    public ILegacyLogger? GetLogger(ILegacyLogger? logger)
    {
        if (logger is null || !Enabled)
            return null;
        prefixLogger.Logger = logger;
        return prefixLogger;
    }
}

/// <summary>The legacy registry of log groups and level-gated loggers.</summary>
public static class Logs
{
    private static LogsState State => Runtime.Current.Service<LogsState>();

    public static LegacyLogLevel LogLevel
    {
        get => Logger.LogLevel;
        set => Logger.LogLevel = value;
    }

    public static ILegacyLogger? Error => LogLevel >= LegacyLogLevel.Error ? State.ErrorLogger : null;

    public static ILegacyLogger? Warning => LogLevel >= LegacyLogLevel.Warning ? State.WarningLogger : null;

    public static ILegacyLogger? Info => LogLevel >= LegacyLogLevel.Info ? State.InfoLogger : null;

    public static ILegacyLogger? Verbose => LogLevel >= LegacyLogLevel.Verbose ? State.VerboseLogger : null;

    public static LogGroup LogGroup(string name)
    {
        if (!State.Groups.TryGetValue(name, out var group))
        {
            group = new LogGroup(name);
            State.Groups[name] = group;
        }
        return group;
    }

    private sealed class LogsState
    {
        public Dictionary<string, LogGroup> Groups { get; } = [];

        public ErrorLogger ErrorLogger { get; } = new();

        public WarningLogger WarningLogger { get; } = new();

        public SimpleLogger InfoLogger { get; } = new();

        public SimpleLogger VerboseLogger { get; } = new();
    }
}

public static class LoggerExtensions
{
    public static bool Enabled(this ILegacyLogger? logger) => logger is not null;
}
