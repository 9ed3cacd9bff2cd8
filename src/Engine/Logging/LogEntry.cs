namespace Engine.Logging;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception, long Frame)
{
    /// <summary>The line as sinks write it; an exception's own text is masked as the message was.</summary>
    public override string ToString() =>
        Exception is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}{Environment.NewLine}{SecretMask.Mask(Exception.ToString())}";
}
