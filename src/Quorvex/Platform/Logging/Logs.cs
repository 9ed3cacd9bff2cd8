/*
 * Hands out level-gated legacy loggers and named log groups, held in a LogsState service looked up
 * through the current runtime. Each logger property checks the level again on every read and gives
 * null when it is too low, so a null-conditional call skips both the write and the building of its
 * message. The level itself is kept by Logger, not here.
 */
using Engine.Loop;

namespace Quorvex.Platform.Logging;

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
        // The first request for a name creates its group; later ones get the same instance.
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
