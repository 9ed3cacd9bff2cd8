/*
 * Builds a text prefix from tags and an optional type name, and hands out loggers cached under
 * that prefix. Both GetLogger forms share one dictionary and pass the same lazily created Settings
 * to each logger they make.
 */
using System.Text;
using Engine.Loop;

namespace Quorvex.Platform.Logging;

/// <summary>Loggers by tags, cached by their prefix. <see cref="Default"/> is the current run's.</summary>
public sealed class LoggerFactory : ILoggerFactory
{
    private readonly Dictionary<string, ILogger> loggers = [];
    private ILogger? defaultLogger;
    private LoggerSettings? settings;

    public static LoggerFactory Default => Runtime.Current.Service<LoggerFactory>();

    public LoggerSettings Settings => settings ??= new LoggerSettings();

    public ILogger GetLogger(params string?[] tags)
    {
        var prefix = CreateFullPrefix(tags, null);
        // Null or blank tags alone give an empty prefix; that logger lives in its own field,
        // outside the dictionary.
        if (prefix.Length == 0)
            return defaultLogger ??= new EngineLogger(Settings, string.Empty);
        if (!loggers.TryGetValue(prefix, out var logger))
        {
            logger = new EngineLogger(Settings, prefix);
            loggers[prefix] = logger;
        }
        return logger;
    }

    public ILogger<T> GetLogger<T>(params string?[] tags)
    {
        var prefix = CreateFullPrefix(tags, typeof(T).Name);
        // Types with the same short name share a prefix, so a cached logger is reused only if it
        // is an ILogger of this T; otherwise a new one takes its place.
        if (loggers.TryGetValue(prefix, out var logger) && logger is ILogger<T> typed)
            return typed;
        var created = new EngineLogger<T>(Settings, prefix);
        loggers[prefix] = created;
        return created;
    }

    public static string CreateFullPrefix(string?[]? tags, string? typeName)
    {
        var builder = new StringBuilder();
        foreach (var tag in tags ?? [])
        {
            if (!string.IsNullOrWhiteSpace(tag))
                builder.Append('[').Append(tag).Append(']');
        }
        // Tags "Net", null and "Http" give "[Net][Http] ", and with type Foo "[Net][Http]<Foo> ";
        // the trailing space separates the prefix from the message.
        if (typeName is not null)
            builder.Append('<').Append(typeName).Append("> ");
        else if (builder.Length > 0)
            builder.Append(' ');
        return builder.ToString();
    }
}
