namespace Engine.Logging;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception, long Frame)
{
    public override string ToString() =>
        Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}{Environment.NewLine}{Exception}";
}
