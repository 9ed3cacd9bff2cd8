using Engine.Logging;

namespace Desktop.Logging;

/// <summary>Log lines on the console: warnings and errors on stderr, the rest on stdout.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(in LogEntry entry)
    {
        var writer = entry.Level >= LogLevel.Warning ? Console.Error : Console.Out;
        writer.WriteLine(entry.ToString());
    }
}
