namespace Engine.Logging;

/// <summary>Writes each line's level and message to standard error.</summary>
internal sealed class StandardErrorLogSink : ILogSink
{
    public void Write(in LogEntry entry) => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}");
}
